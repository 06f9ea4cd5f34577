/*
 * Runs an action after a wait that can be cancelled. The public methods differ in the wait they
 * choose, and the work itself is done in After. Those ending in Async return a task that can be
 * awaited, while the others let it go.
 */
namespace Knockabout.Game;

/// <summary>Delayed calls that belong to no object and are stopped by a token.</summary>
public static class AsyncCallUtil
{
    public static Task DelayedCallAsync(
        float delay, Action? action, CancellationToken token = default, bool ignoreTimeScale = false) =>
        After(ignoreTimeScale ? Wait.RealSeconds(delay, token) : Wait.Seconds(delay, token), action);

    /// <summary>At the end of this frame.</summary>
    public static Task CallAfterFrameAsync(Action? action, CancellationToken token = default) =>
        After(Wait.EndOfFrame(token), action);

    /// <summary>In the next frame.</summary>
    public static Task CallAfterFrameEndAsync(Action? action, CancellationToken token = default) =>
        After(Wait.NextFrame(token), action);

    /// <summary>
    /// The caller gets no task back, so the token is the only handle for dropping the call.
    /// </summary>
    public static void DelayedCall(
        float delay, Action? action, CancellationToken token = default, bool ignoreTimeScale = false) =>
        DelayedCallAsync(delay, action, token, ignoreTimeScale).Forget();

    /// <inheritdoc cref="CallAfterFrameAsync"/>
    public static void CallAfterFrame(Action? action, CancellationToken token = default) =>
        CallAfterFrameAsync(action, token).Forget();

    /// <inheritdoc cref="CallAfterFrameEndAsync"/>
    public static void CallAfterFrameEnd(Action? action, CancellationToken token = default) =>
        CallAfterFrameEndAsync(action, token).Forget();

    /// <summary>
    /// The action runs only once the wait has ended normally; a null action leaves just the wait.
    /// </summary>
    private static async Task After(Wait wait, Action? action)
    {
        await wait;
        action?.Invoke();
    }
}
