namespace Knockabout.Engine;

/// <summary>Fire-and-forget for asynchronous work.</summary>
public static class Forgetting
{
    /// <summary>Lets the task run on by itself: a failure is logged, a cancellation is silent.</summary>
    public static void Forget(this Task task) => _ = Observe(task);

    // Not async void: a test runner waits for those, and a wait in a world that has ended is never over.
    private static async Task Observe(Task task)
    {
        await task.ConfigureAwait(ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing);
        if (task.Exception is { } failure)
            Log.Exception(failure.GetBaseException());
    }
}
