namespace Knockabout.Engine;

/// <summary>An owner's subscriptions, which end together. It can be filled again once they have ended.</summary>
public sealed class Subscriptions : IDisposable
{
    private readonly List<Subscription> _held = [];

    /// <summary>Adds the handler to the signal until these subscriptions end, or until the result is disposed.</summary>
    public Subscription Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate
    {
        var subscription = signal.Add(handler);
        _held.Add(subscription);
        return subscription;
    }

    public void Dispose()
    {
        foreach (var each in _held)
            each.Dispose();
        _held.Clear();
    }
}
