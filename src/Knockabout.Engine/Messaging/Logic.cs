namespace Knockabout.Engine;

/// <summary>
/// A logic class that listens to hubs. What it hears through <see cref="Listen{THandler}"/> is released when its scope is
/// disposed, after its own <see cref="IDisposable.Dispose"/>.
/// </summary>
public abstract class Logic
{
    private readonly Subscriptions _subscriptions = new();

    /// <summary>Adds the handler until the scope is disposed, or until the result is disposed.</summary>
    protected Subscription Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        _subscriptions.Listen(signal, handler);

    internal void Release() => _subscriptions.Dispose();
}
