namespace Tavrix.Common.Async.Awaiters;

public interface IAwaitable
{
    AsyncAwaiter GetAwaiter();
}

public interface IAwaitable<T>
{
    AsyncAwaiter<T> GetAwaiter();
}
