using System.Runtime.CompilerServices;

namespace Knockabout.Engine;

/// <summary>
/// A point in the frame loop to resume at: yield it from a routine, or await it. An awaited wait whose token was
/// cancelled throws <see cref="OperationCanceledException"/> at the loop's next visit to its phase.
/// </summary>
public readonly struct Wait
{
    private Wait(WaitPhase phase, CancellationToken token, float seconds = 0, bool realTime = false, Func<bool>? condition = null)
    {
        Phase = phase;
        Token = token;
        Duration = seconds;
        RealTime = realTime;
        Condition = condition;
    }

    internal WaitPhase Phase { get; }
    internal CancellationToken Token { get; }
    internal float Duration { get; }
    internal bool RealTime { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>After the next frame's updates.</summary>
    public static Wait NextFrame(CancellationToken token = default) => new(WaitPhase.Update, token, realTime: true);

    /// <summary>Scaled time, so it stands still in a pause. Never ends in the frame it began.</summary>
    public static Wait Seconds(float seconds, CancellationToken token = default) => new(WaitPhase.Update, token, seconds);

    public static Wait RealSeconds(float seconds, CancellationToken token = default) =>
        new(WaitPhase.Update, token, seconds, realTime: true);

    /// <summary>After the current frame has been drawn.</summary>
    public static Wait EndOfFrame(CancellationToken token = default) => new(WaitPhase.EndOfFrame, token);

    /// <summary>After the next physics step and its contacts.</summary>
    public static Wait AfterStep(CancellationToken token = default) => new(WaitPhase.AfterStep, token);

    /// <summary>Tested once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken token = default) =>
        new(WaitPhase.Update, token, realTime: true, condition: condition);

    public static Wait For(Routine? routine) => Until(() => routine is not { IsDone: false });

    public Awaiter GetAwaiter() => new(this);

    public readonly struct Awaiter(Wait wait) : ICriticalNotifyCompletion
    {
        public bool IsCompleted => false;

        public void GetResult() => wait.Token.ThrowIfCancellationRequested();

        public void OnCompleted(Action continuation) => World.Current.Scheduler.Add(wait, continuation);

        public void UnsafeOnCompleted(Action continuation) => OnCompleted(continuation);
    }
}
