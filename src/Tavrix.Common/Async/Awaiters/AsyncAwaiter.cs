using System.Runtime.CompilerServices;

namespace Tavrix.Common.Async.Awaiters;

/// <summary>An awaiter that never throws: failures are logged. Whoever awaits it may resume on another thread.</summary>
public class AsyncAwaiter(Task task) : INotifyCompletion
{
    private readonly Task _task = task.Catch();

    /// <summary>Completes once the condition no longer holds.</summary>
    public AsyncAwaiter(Func<bool> waiter) : this(Tasks.WaitWhile(waiter)) { }

    public bool IsCompleted => _task.IsCompleted;

    public virtual void OnCompleted(Action continuation) => _task.ContinueWith(_ => continuation(), TaskScheduler.Current);

    public void GetResult() => _task.Wait();
}

/// <summary>An awaiter that never throws: it gives the default value when its task failed or was cancelled.</summary>
public class AsyncAwaiter<T>(Task<T> task) : INotifyCompletion
{
    private readonly Task<T?> _task = task.Catch();

    public bool IsCompleted => _task.IsCompleted;

    public virtual void OnCompleted(Action continuation) => _task.ContinueWith(_ => continuation(), TaskScheduler.Current);

    public T? GetResult() => _task.Result;
}
