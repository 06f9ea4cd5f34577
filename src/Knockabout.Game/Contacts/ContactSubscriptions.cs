namespace Knockabout.Game;

/// <summary>One rule's handlers for the start of contacts: at most one on each catcher, all removed in one pass.</summary>
public sealed class ContactSubscriptions
{
    private readonly Dictionary<CollisionCatcher, Subscription> _handlers = [];

    /// <summary>Replaces the handler that was set on this catcher before.</summary>
    public void Set(CollisionCatcher catcher, Action<Contact> handler)
    {
        Remove(catcher);
        _handlers[catcher] = catcher.OnCollisionEnterEvent.Add(handler);
    }

    public void Remove(CollisionCatcher catcher)
    {
        if (_handlers.Remove(catcher, out var subscription))
            subscription.Dispose();
    }

    public void Clear()
    {
        foreach (var subscription in _handlers.Values)
            subscription.Dispose();
        _handlers.Clear();
    }
}
