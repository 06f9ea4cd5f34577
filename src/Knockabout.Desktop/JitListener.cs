using System.Diagnostics.Tracing;

namespace Knockabout.Desktop;

/// <summary>
/// Writes each method the runtime compiles to the start trace, when that is set to "jit": what is left to compile at
/// start is what the ahead-of-time build missed. Each line names the system thread that compiled it ("main" for the
/// game's own thread where the system tells, as Linux does) and how it was compiled (tier0 for a first quick compile,
/// tier1 for a hot method compiled again, in the background; optimized for one that is never tiered, such as a
/// method made at run time).
/// </summary>
internal sealed class JitListener : EventListener
{
    private const EventKeywords JitKeyword = (EventKeywords)0x10;

    // On Linux the first thread of a process carries the process's own id.
    private static readonly long MainThread = OperatingSystem.IsLinux() ? Environment.ProcessId : -1;

    /// <summary>Listens when the trace is "jit", "exit-jit" (which also ends the game as "exit" does) or "fight-jit".</summary>
    public static JitListener? StartIfAsked() => StartTrace.Mode is "jit" or "exit-jit" or "fight-jit" ? new JitListener() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        // The verbose load event follows each compile with its names and the tier it was compiled for.
        if (written.EventName is not ("MethodLoadVerbose_V1" or "MethodLoadVerbose_V2") || written.Payload is not { Count: >= 9 } payload)
            return;

        var flags = Convert.ToUInt32(payload[5], System.Globalization.CultureInfo.InvariantCulture);
        var thread = written.OSThreadId == MainThread ? "main" : $"t{written.OSThreadId}";
        Console.Error.WriteLine($"{StartTrace.Tag}{StartTrace.Elapsed,7:F0} ms  jit {thread} {Tier(flags)} {payload[6]}.{payload[7]}");
    }

    // The runtime's tier numbers, held in bits 7 to 9 of the method's flags.
    private static string Tier(uint flags) => ((flags >> 7) & 7) switch
    {
        1 => "minopt",
        2 => "optimized",
        3 => "tier0",
        4 => "tier1",
        5 => "tier1-osr",
        6 => "tier0-instr",
        7 => "tier1-instr",
        _ => "unknown",
    };
}
