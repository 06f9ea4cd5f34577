namespace Knockabout.Engine;

/// <summary>
/// Decides how far the drawing's cost is lowered, from the frames the host measures: a step down while frames stay behind
/// the display, a step up again once they have kept up for a good while. A step up that brings them behind again is taken
/// back at once, and the next try at it waits twice as long, so the drawing does not flap between two levels.
/// </summary>
/// <param name="steps">How many steps there are below the full drawing.</param>
/// <param name="isUseful">Whether a step would change anything, given what else lowers the drawing; useless ones are skipped.</param>
public sealed class QualityGovernor(int steps, Func<int, bool>? isUseful = null)
{
    private double _judged;
    private int _frames;
    private double _settling;
    private double _keptUp;
    private bool _tryingUp;
    private double[] _raiseWaits = [];

    /// <summary>Raised with the new step and the mean frame that led to it, in seconds.</summary>
    public Signal<int, double> Stepped { get; } = new();

    public QualityGovernorTuning Tuning { get; set; } = new();

    /// <summary>How many steps there are below the full drawing.</summary>
    public int Steps { get; set; } = steps;

    /// <summary>How many steps the drawing is lowered by: 0 is the full drawing, <see cref="Steps"/> the floor.</summary>
    public int Step { get; private set; }

    /// <summary>Off, the governor holds the full drawing, as when the player has picked a quality.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (!value)
                MoveTo(0, 0);
        }
    } = true;

    /// <summary>Starts from the step an earlier run ended on, for the machine is likely to be as fast as it was then.</summary>
    public void Resume(int step)
    {
        if (Enabled)
            MoveTo(Math.Clamp(step, 0, Steps), 0);
    }

    /// <summary>Holds the drawing at one step whatever the frames, as a check that compares the steps does.</summary>
    public void Hold(int step)
    {
        Enabled = false;
        MoveTo(Math.Clamp(step, 0, Steps), 0);
    }

    /// <summary>Call after each frame in which the world was drawn in full, with its length and the display's frame.</summary>
    public void Feed(double frameSeconds, double displaySeconds)
    {
        // A stall of the loading kind says nothing about what drawing costs.
        if (!Enabled || frameSeconds <= 0 || frameSeconds > Tuning.IgnoredFrameSeconds)
            return;

        // The frames just after a step pay for new targets, and would judge the step by that.
        if (_settling > 0)
        {
            _settling -= frameSeconds;
            return;
        }

        _judged += frameSeconds;
        _frames++;
        if (_judged < Tuning.JudgeSeconds)
            return;

        var mean = _judged / _frames;
        (_judged, _frames) = (0, 0);
        Judge(mean, displaySeconds);
    }

    private void Judge(double meanFrame, double displaySeconds)
    {
        if (meanFrame > displaySeconds * Tuning.BehindShare)
        {
            // A try that did not hold goes back, and waits longer before the next.
            if (_tryingUp)
                RaiseWait(Step) *= 2;
            _tryingUp = false;
            _keptUp = 0;
            if (Next(+1) is { } lower)
                MoveTo(lower, meanFrame);
            return;
        }

        _tryingUp = false;
        if (Step == 0 || meanFrame > displaySeconds * Tuning.RoomShare)
        {
            _keptUp = 0;
            return;
        }

        _keptUp += Tuning.JudgeSeconds;
        if (Next(-1) is { } higher && _keptUp >= RaiseWait(higher))
        {
            MoveTo(higher, meanFrame);
            _tryingUp = true;
        }
    }

    /// <summary>How long frames must keep up before the drawing goes up to the given step.</summary>
    private ref double RaiseWait(int step)
    {
        if (_raiseWaits.Length != Steps + 1)
            _raiseWaits = [.. Enumerable.Repeat(Tuning.RaiseAfterSeconds, Steps + 1)];
        ref var wait = ref _raiseWaits[Math.Clamp(step, 0, Steps)];
        wait = Math.Min(wait, Tuning.LongestRaiseWaitSeconds);
        return ref wait;
    }

    /// <summary>The nearest step in the direction that changes the drawing; the full drawing always does.</summary>
    private int? Next(int direction)
    {
        for (var step = Step + direction; step >= 0 && step <= Steps; step += direction)
        {
            if (step == 0 || isUseful?.Invoke(step) != false)
                return step;
        }

        return null;
    }

    private void MoveTo(int step, double meanFrame)
    {
        (_judged, _frames, _keptUp) = (0, 0, 0);
        _settling = Tuning.SettleSeconds;
        if (step == Step)
            return;

        Step = step;
        Stepped?.Invoke(step, meanFrame);
    }
}
