using System.Diagnostics.Tracing;

namespace Knockabout.Desktop;

/// <summary>
/// Writes each method the runtime compiles to the start trace, when that is set to "jit": what is left to compile at
/// start is what the ahead-of-time build missed.
/// </summary>
internal sealed class JitListener : EventListener
{
    private const EventKeywords JitKeyword = (EventKeywords)0x10;

    public static JitListener? StartIfAsked() => StartTrace.Mode == "jit" ? new JitListener() : null;

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime")
            EnableEvents(source, EventLevel.Verbose, JitKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs written)
    {
        if (written.EventName != "MethodJittingStarted_V1" || written.Payload is not { Count: >= 6 } payload)
            return;

        Console.Error.WriteLine($"{StartTrace.Tag}{StartTrace.Elapsed,7:F0} ms  jit {payload[4]}.{payload[5]}");
    }
}
