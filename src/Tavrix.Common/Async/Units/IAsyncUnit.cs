namespace Tavrix.Common.Async.Units;

/// <summary>A part that initialises itself asynchronously.</summary>
public interface IAsyncUnit
{
    Task<IOperationResult> InitializeAsync(CancellationToken token);
}

/// <inheritdoc cref="IAsyncUnit"/>
public interface IAsyncUnit<T>
{
    Task<IOperationResult<T>> InitializeAsync(CancellationToken token);
}
