using Knockabout.Engine;
using Tavrix.Common.Async.Awaiters;

namespace Tavrix.Common.Async.Wrappers;

/// <summary>Makes one of the engine's loads awaitable.</summary>
public abstract class AsyncOperationTask<TOperation, TOperationResult>
    : IAwaitable<TOperationResult> where TOperation : PendingLoad
{
    private readonly TOperation _operation;
    private readonly TaskCompletionSource _completed = new();

    protected AsyncOperationTask(TOperation operation)
    {
        _operation = operation;
        operation.WhenDone(_completed.SetResult);
    }

    public virtual AsyncAwaiter<TOperationResult> GetAwaiter() => new(CreateTask());

    protected abstract TOperationResult GetResult(TOperation operation);

    private async Task<TOperationResult> CreateTask()
    {
        await _completed.Task;
        return GetResult(_operation);
    }
}
