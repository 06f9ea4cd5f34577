namespace Knockabout.Engine;

/// <summary>Fire-and-forget for asynchronous work.</summary>
public static class Forgetting
{
    /// <summary>Lets the task run on by itself: a failure is logged, a cancellation is silent.</summary>
    public static async void Forget(this Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
    }
}
