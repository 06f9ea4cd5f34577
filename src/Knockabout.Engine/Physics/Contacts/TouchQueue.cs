/*
 * Keeps events in the order they were added until Deliver tells them, first to the side of the
 * pair's first collider, then to the other with the contact mirrored. Each Tell fills the shared
 * listener list, calls those listeners and empties it again. Handlers must not add events, since
 * the list is being walked while they run.
 */
namespace Knockabout.Engine;

/// <summary>Holds a step's contact and trigger events, then tells both sides of each.</summary>
internal sealed class TouchQueue
{
    private readonly List<(Kind Kind, ColliderPair Pair, Contact Contact)> _events = new(256);
    private readonly List<Component> _listeners = [];

    public enum Kind
    {
        TriggerEnter,
        TriggerExit,
        ContactEnter,
        ContactExit,
    }

    public void Add(Kind kind, ColliderPair pair) =>
        Add(kind, pair, new Contact(pair.First, pair.Second, default, default, default));

    public void Add(Kind kind, ColliderPair pair, Contact contact) => _events.Add((kind, pair, contact));

    public void Deliver()
    {
        foreach (var (kind, pair, contact) in _events)
        {
            // An earlier handler may have removed a collider. A pair that is told at all is told on both sides.
            if (!pair.IsCurrent)
                continue;

            Tell(kind, contact);
            Tell(kind, contact.Mirrored);
        }

        _events.Clear();
    }

    private void Tell(Kind kind, Contact contact)
    {
        var own = contact.Own;
        CollectListeners(own.Node);
        // A body on the collider's own node is skipped, or its listeners would hear the event
        // twice.
        if (own.Body is { } body && body.Node != own.Node)
            CollectListeners(body.Node);

        foreach (var listener in _listeners)
        {
            try
            {
                // Asked just before each call, because an earlier handler may have stopped this
                // listener. The try sits inside the loop so that one failing handler does not
                // silence the rest.
                if (listener.IsRunning)
                    Raise(listener, kind, contact);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, listener);
            }
        }

        _listeners.Clear();
    }

    private void CollectListeners(Node node)
    {
        // Listeners are copied out before any is called, so a handler may add or remove components
        // without disturbing this walk.
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener or ITriggerListener)
                _listeners.Add(components[i]);
        }
    }

    private static void Raise(Component listener, Kind kind, Contact contact)
    {
        // Listeners were collected for either interface, so the casts drop those that lack the one
        // this kind needs.
        switch (kind)
        {
            case Kind.TriggerEnter:
                (listener as ITriggerListener)?.OnTriggerEnter(contact.Collider);
                break;
            case Kind.TriggerExit:
                (listener as ITriggerListener)?.OnTriggerExit(contact.Collider);
                break;
            case Kind.ContactEnter:
                (listener as IContactListener)?.OnContactEnter(contact);
                break;
            case Kind.ContactExit:
                (listener as IContactListener)?.OnContactExit(contact);
                break;
        }
    }
}
