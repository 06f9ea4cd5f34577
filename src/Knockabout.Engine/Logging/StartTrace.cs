using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime;

namespace Knockabout.Engine;

/// <summary>
/// A timeline of the start, written to the log when the environment variable KNOCKABOUT_START_TRACE is set. Each line
/// gives the milliseconds since the process began, the methods the runtime has compiled so far and the time it spent on
/// them, so a slow start shows whether the time went into the game's own work or into the compiler.
/// </summary>
[SuppressMessage("ApiDesign", "RS0030", Justification = "It measures the real start for the log; no rule reads it.")]
public static class StartTrace
{
    public const string Variable = "KNOCKABOUT_START_TRACE";

    /// <summary>Tagged so that a host can tell the timeline from the rest of the log.</summary>
    public const string Tag = "[start] ";

    /// <summary>
    /// The value of the variable: "1" traces, "exit" also ends the game once the lobby can be used, and "fight" plays the
    /// first fight after it and notes its frames.
    /// </summary>
    public static string? Mode { get; } = Environment.GetEnvironmentVariable(Variable) is { Length: > 0 } mode ? mode : null;

    private static readonly long Origin = Mode is null ? 0 : FindOrigin();

    public static bool Enabled => Mode is not null;

    /// <summary>Milliseconds since the process began.</summary>
    public static double Elapsed => Stopwatch.GetElapsedTime(Origin).TotalMilliseconds;

    public static void Mark(string phase)
    {
        if (!Enabled)
            return;

        var line = string.Create(CultureInfo.InvariantCulture,
            $"{Tag}{Elapsed,7:F0} ms  {phase,-28} jit {JitInfo.GetCompiledMethodCount(),6} methods "
            + $"{JitInfo.GetCompilationTime().TotalMilliseconds,6:F0} ms  gc {GC.CollectionCount(0)}");
        Log.Info(line);
    }

    // The process began before the runtime did: its start time is counted back from now.
    private static long FindOrigin()
    {
        using var self = Process.GetCurrentProcess();
        var since = DateTime.Now - self.StartTime;
        return Stopwatch.GetTimestamp() - (long)(since.TotalSeconds * Stopwatch.Frequency);
    }
}
