namespace Knockabout.Game;

/// <summary>One rule's handlers for the start of contacts: at most one on each catcher, all removed in one pass.</summary>
public sealed class ContactSubscriptions
{
    private readonly Dictionary<CollisionCatcher, Action<Contact>> _handlers = [];

    /// <summary>Replaces the handler that was set on this catcher before.</summary>
    public void Set(CollisionCatcher catcher, Action<Contact> handler)
    {
        Remove(catcher);
        _handlers[catcher] = handler;
        catcher.OnCollisionEnterEvent.Add(handler);
    }

    public void Remove(CollisionCatcher catcher)
    {
        if (_handlers.Remove(catcher, out var handler))
            catcher.OnCollisionEnterEvent.Remove(handler);
    }

    public void Clear()
    {
        foreach (var (catcher, handler) in _handlers)
            catcher.OnCollisionEnterEvent.Remove(handler);
        _handlers.Clear();
    }
}
