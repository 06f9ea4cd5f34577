namespace Knockabout.Game;

/// <summary>Delayed calls that belong to a component, and are dropped when its object goes off.</summary>
public static class DelayedCallUtil
{
    public static Routine? DelayedCall(this Component component, float delay, Action? action, bool ignoreTimeScale = false) =>
        component.StartRoutine(After(action, ignoreTimeScale ? Wait.RealSeconds(delay) : Wait.Seconds(delay)));

    /// <summary>At the end of this frame.</summary>
    public static Routine? CallAfterFrameEnded(this Component component, Action? action) =>
        component.StartRoutine(After(action, Wait.EndOfFrame()));

    /// <summary>In the next frame.</summary>
    public static Routine? CallOnFrameEnded(this Component component, Action? action) =>
        component.StartRoutine(After(action, Wait.NextFrame()));

    public static Routine? CallAfterFixedUpdated(this Component component, Action? action) =>
        component.StartRoutine(After(action, Wait.AfterStep()));

    public static Routine? CallAfterAllUpdates(this Component component, Action? action) =>
        component.StartRoutine(After(action, Wait.EndOfFrame(), Wait.AfterStep(), Wait.NextFrame()));

    private static IEnumerator<Wait> After(Action? action, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        action?.Invoke();
    }
}
