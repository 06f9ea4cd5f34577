using Knockabout.Engine;

namespace Tavrix.Common.Async;

/// <summary>Waits on real time for what other code changes, and other ways of combining tasks.</summary>
public static class Tasks
{
    public static readonly TimeSpan PollingInterval = TimeSpan.FromMilliseconds(16);

    public static Task WaitUntil(Func<bool> condition, CancellationToken token = default, TimeSpan? pollingInterval = null) =>
        WaitWhile(() => !condition(), token, pollingInterval);

    public static Task<(bool TimedOut, bool Cancelled)> WaitUntilOrTimeout(
        Func<bool> condition, TimeSpan timeout, CancellationToken token = default, TimeSpan? pollingInterval = null) =>
        WaitWhileOrTimeout(() => !condition(), timeout, token, pollingInterval);

    public static Task WaitWhile(Func<bool> condition, CancellationToken token = default, TimeSpan? pollingInterval = null) =>
        WaitWhile(condition, Timeout.InfiniteTimeSpan, token, pollingInterval);

    /// <exception cref="TimeoutException">The condition still held when the time was up.</exception>
    public static async Task WaitWhile(
        Func<bool> condition, TimeSpan timeout, CancellationToken token = default, TimeSpan? pollingInterval = null)
    {
        using var limited = CancellationTokenSource.CreateLinkedTokenSource(token);
        limited.CancelAfter(Checked(timeout));
        try
        {
            while (condition())
                await Task.Delay(Checked(pollingInterval ?? PollingInterval), limited.Token);
        }
        catch (OperationCanceledException) when (!token.IsCancellationRequested)
        {
            throw new TimeoutException($"[{nameof(WaitWhile)}]: Timeout threshold [{timeout:c}] reached");
        }
    }

    public static async Task<(bool TimedOut, bool Cancelled)> WaitWhileOrTimeout(
        Func<bool> condition, TimeSpan timeout, CancellationToken token = default, TimeSpan? pollingInterval = null)
    {
        try
        {
            await WaitWhile(condition, timeout, token, pollingInterval);
            return (false, false);
        }
        catch (Exception ending) when (ending is TimeoutException or OperationCanceledException)
        {
            return (ending is TimeoutException, ending is OperationCanceledException);
        }
    }

    /// <summary>Always finishes normally: a failure is logged, a cancellation is dropped.</summary>
    public static async Task Catch(this Task task)
    {
        try
        {
            await task;
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    /// <summary>Always finishes normally, with the default value unless the task succeeded.</summary>
    public static async Task<T?> Catch<T>(this Task<T> task)
    {
        await Catch((Task)task);
        return task.IsCompletedSuccessfully ? task.Result : default;
    }

    /// <summary>The primary's outcome if it comes in time, else the secondary's. Neither is started or cancelled here.</summary>
    public static async Task<T> PrimaryOrSecondary<T>(
        Task<T> primary, Task<T> secondary, TimeSpan timeout, CancellationToken token)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(token);
        if (await Task.WhenAny(primary, Task.Delay(Checked(timeout), linked.Token)) != primary)
            return await secondary;

        linked.Cancel();
        return await primary;
    }

    /// <summary>The task's value, unless the token fires first. The task itself runs on.</summary>
    public static async Task<T> WithCancellation<T>(
        this Task<T> task, CancellationToken token, bool continueOnCapturedContext = true) =>
        await task.WaitAsync(token).ConfigureAwait(continueOnCapturedContext);

    private static TimeSpan Checked(TimeSpan time) =>
        time == Timeout.InfiniteTimeSpan || time.TotalMilliseconds is >= 0 and <= int.MaxValue
            ? time
            : throw new ArgumentOutOfRangeException(nameof(time));
}
