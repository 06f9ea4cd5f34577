namespace Tavrix.Common;

/// <summary>How an operation ended.</summary>
public interface IOperationResult
{
    bool IsSuccess { get; }

    bool IsFailure { get; }

    string Message { get; }

    void Deconstruct(out bool success, out bool failure, out string message);
}

/// <summary>How an operation ended, and what it gave.</summary>
public interface IOperationResult<T> : IOperationResult
{
    T Result { get; }

    void Deconstruct(out bool success, out bool failure, out string message, out T result);
}
