using System.Globalization;

namespace Knockabout.Desktop;

/// <summary>What the fight trace knows of one frame of the fight, to name it if it turns out to be long.</summary>
/// <param name="Seconds">The frame's length in real time.</param>
/// <param name="At">Seconds of the fight before it.</param>
/// <param name="Traced">Milliseconds since the process began when it ended, as the trace's other lines count them.</param>
/// <param name="Which">What else marks it, as the result screen does, or empty.</param>
/// <param name="Jit">Time the window's thread spent compiling methods in it.</param>
/// <param name="Paused">Time the collector held every thread in it.</param>
/// <param name="Collections">Collections of each generation in it, the youngest first.</param>
/// <param name="Collected">What the collector says of the last collection in it, or empty.</param>
/// <param name="Halves">The time that drawing spent on the world and on the widgets.</param>
/// <param name="Made">The sprites and pictures made in it and the vertices sent, as the drawing counted them.</param>
/// <param name="SpritesAside">Time other threads spent painting its sprites while the world was drawn.</param>
/// <param name="Measured">Pieces of text measured for laying out in it, and the time that took.</param>
/// <param name="LogLines">Lines written to the log in it.</param>
internal readonly record struct FightFrame(
    double Seconds,
    double At,
    double Traced,
    string Which,
    TimeSpan Composing,
    TimeSpan Showing,
    (TimeSpan World, TimeSpan Widgets) Halves,
    FramePhases.Split Phases,
    int Steps,
    TimeSpan Jit,
    TimeSpan Paused,
    (int Young, int Middle, int Old) Collections,
    string Collected,
    ((int Count, TimeSpan Time) Sprites, (int Count, TimeSpan Time) Pictures, int Vertices) Made,
    TimeSpan SpritesAside,
    (int Count, TimeSpan Time) Measured,
    ThreadCounters.Reading Thread,
    int LogLines,
    int QualityStep,
    string SlowCalls)
{
    /// <summary>One line for the trace: the length, then everything that may have made it so.</summary>
    public string Describe()
    {
        var (sprites, pictures, vertices) = Made;
        return string.Create(CultureInfo.InvariantCulture,
            $"fight frame {Seconds * 1000:F0} ms at {At:F1} s{Which}, ending {Traced:F0} ms: drawing {Composing.TotalMilliseconds:F0} ms "
            + $"(world {Halves.World.TotalMilliseconds:F0} ms, widgets {Halves.Widgets.TotalMilliseconds:F0} ms; {sprites.Count} sprites {sprites.Time.TotalMilliseconds:F0} ms, painted aside in {SpritesAside.TotalMilliseconds:F0} ms, "
            + $"{pictures.Count} pictures {pictures.Time.TotalMilliseconds:F0} ms, "
            + $"{vertices} vertices sent, {Measured.Count} texts measured in {Measured.Time.TotalMilliseconds:F1} ms), showing {Showing.TotalMilliseconds:F0} ms, main jit {Jit.TotalMilliseconds:F0} ms, "
            + $"gc pause {Paused.TotalMilliseconds:F0} ms ({Collections.Young}/{Collections.Middle}/{Collections.Old} of gen 0/1/2{Collected}); "
            + $"{Steps} steps; phases ms start {Ms(Phases.Starting)} steps {Ms(Phases.Stepping)} updates {Ms(Phases.Updating)} "
            + $"draw {Ms(Phases.Drawing)} end {Ms(Phases.Ending)} persist {Ms(Phases.Persisting)}; "
            + $"main thread ran {Thread.Ran.TotalMilliseconds:F0} ms, queued {Thread.Queued.TotalMilliseconds:F0} ms, "
            + $"waited {Thread.Yielded}x, preempted {Thread.Preempted}x, {Thread.Writes} writes {Thread.Written} B; "
            + $"{LogLines} log lines; quality step {QualityStep}{(SlowCalls.Length > 0 ? "; slow draw calls: " + SlowCalls : "")}");
    }

    private static string Ms(TimeSpan time) => time.TotalMilliseconds.ToString("F0", CultureInfo.InvariantCulture);
}
