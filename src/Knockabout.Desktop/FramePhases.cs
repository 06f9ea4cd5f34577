using System.Diagnostics;

namespace Knockabout.Desktop;

/// <summary>
/// For the fight trace: where in the loop a frame's time went. It runs first in each phase, so each mark is when the
/// phase before it ended, and counts the frame's physics steps.
/// </summary>
internal sealed class FramePhases : WorldSystem
{
    private long _begun, _stepped, _drawing, _drawn, _persisting;

    /// <summary>Physics steps in the frame.</summary>
    public int Steps { get; private set; }

    protected override int Order => int.MinValue;

    /// <summary>The frame's phases, from the host's start of the frame to its end.</summary>
    public Split Measure(long start, long end)
    {
        // A frame of a world that is not this one's, or one in which the loop did not come round, tells nothing.
        if (_begun < start || _persisting < _begun)
            return new Split(TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero, TimeSpan.Zero);

        return new Split(
            Stopwatch.GetElapsedTime(start, _begun),
            Stopwatch.GetElapsedTime(_begun, _stepped),
            Stopwatch.GetElapsedTime(_stepped, _drawing),
            Stopwatch.GetElapsedTime(_drawing, _drawn),
            Stopwatch.GetElapsedTime(_drawn, _persisting),
            Stopwatch.GetElapsedTime(_persisting, end));
    }

    protected override void BeginFrame()
    {
        _begun = Stopwatch.GetTimestamp();
        Steps = 0;
    }

    protected override void BeginStep() => Steps++;

    protected override void AfterSteps() => _stepped = Stopwatch.GetTimestamp();

    protected override void BeforeDraw() => _drawing = Stopwatch.GetTimestamp();

    protected override void EndFrame() => _drawn = Stopwatch.GetTimestamp();

    protected override void Persist() => _persisting = Stopwatch.GetTimestamp();

    /// <param name="Starting">Until the loop's systems begin: the world's scenes and the components that start.</param>
    /// <param name="Stepping">Early ticks and the physics steps.</param>
    /// <param name="Updating">Ticks, updates, routines and late ticks.</param>
    /// <param name="Drawing">The drawing, the end-of-frame routines and the destruction.</param>
    /// <param name="Ending">The systems' end of the frame.</param>
    /// <param name="Persisting">What the services write, and whatever the host does after.</param>
    public readonly record struct Split(
        TimeSpan Starting, TimeSpan Stepping, TimeSpan Updating, TimeSpan Drawing, TimeSpan Ending, TimeSpan Persisting);
}
