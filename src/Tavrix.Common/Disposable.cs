namespace Tavrix.Common;

/// <summary>Runs its clean-up exactly once, from whichever thread asks first. A failed clean-up is not tried again.</summary>
public abstract class Disposable : IDisposable
{
    public static readonly IDisposable Empty = new EmptyDisposable();

    private readonly Lock _lock = new();
    private bool _disposed;

    public virtual void Dispose()
    {
        lock (_lock)
        {
            if (_disposed)
                return;

            _disposed = true;
            OnDispose();
        }
    }

    protected abstract void OnDispose();

    public sealed record EmptyDisposable : IDisposable
    {
        public void Dispose() { }
    }
}
