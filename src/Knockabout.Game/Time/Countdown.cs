namespace Knockabout.Game;

/// <summary>Timers that are kept as the seconds they have left.</summary>
public static class Countdown
{
    /// <summary>Takes this frame off a timer that is still running. True in the one frame in which it runs out.</summary>
    public static bool RunsOut(ref float timer) => timer > 0 && (timer -= Clock.Delta) <= 0;

    /// <summary>Takes this frame off a timer that is still running. True from the frame after it has run out.</summary>
    public static bool IsOver(ref float timer)
    {
        if (timer <= 0)
            return true;

        timer -= Clock.Delta;
        return false;
    }
}
