namespace Tavrix.Common.Async.Awaiters;

/// <summary>Something that can be awaited without ever throwing.</summary>
public interface IAwaitable
{
    AsyncAwaiter GetAwaiter();
}

public interface IAwaitable<T>
{
    AsyncAwaiter<T> GetAwaiter();
}
