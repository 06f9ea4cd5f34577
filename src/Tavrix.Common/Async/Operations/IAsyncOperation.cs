namespace Tavrix.Common.Async.Operations;

/// <summary>An operation that initialises itself asynchronously.</summary>
public interface IAsyncOperation
{
    Task<IOperationResult> InitializeAsync(CancellationToken token);
}

/// <inheritdoc cref="IAsyncOperation"/>
public interface IAsyncOperation<T>
{
    Task<IOperationResult<T>> InitializeAsync(CancellationToken token);
}
