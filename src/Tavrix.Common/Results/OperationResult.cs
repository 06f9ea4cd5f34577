/*
 * Carries success or failure as a value instead of an exception. The generic record adds a payload
 * and hands its flag and message to the base, so code that needs just the outcome can take either.
 */
namespace Tavrix.Common;

/// <summary>How an operation ended. Two with the same contents are equal.</summary>
public record OperationResult(bool IsSuccess, string Message) : IOperationResult
{
    public static OperationResult Success { get; } = new(true, "");

    public bool IsFailure => !IsSuccess;

    public static OperationResult Failure(string message) => new(false, message);

    /// <summary>
    /// The record generates the two-part form by itself; this is the three-part one that the
    /// interface asks for.
    /// </summary>
    public void Deconstruct(out bool success, out bool failure, out string message) =>
        (success, failure, message) = (IsSuccess, IsFailure, Message);

    public override string ToString() => $"IsSuccess: {IsSuccess}, Message: {Message}";
}

public record OperationResult<T>(T Result, bool IsSuccess = true, string Message = "")
    : OperationResult(IsSuccess, Message), IOperationResult<T>
{
    public void Deconstruct(out bool success, out bool failure, out string message, out T result) =>
        (success, failure, message, result) = (IsSuccess, IsFailure, Message, Result);

    /// <summary>
    /// Needed because a derived record gets a generated text of its own rather than the base's.
    /// </summary>
    public override string ToString() => $"OperationResult {{ IsSuccess = {IsSuccess}, Message = {Message}, Result = {Result} }}";
}
