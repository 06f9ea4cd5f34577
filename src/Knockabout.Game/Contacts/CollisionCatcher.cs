namespace Knockabout.Game;

/// <summary>Turns the contacts and trigger overlaps of its object into events for logic classes.</summary>
public sealed class CollisionCatcher : Component, IContactListener, ITriggerListener
{
    public event Action<Collider>? OnTriggerEnterEvent;
    public event Action<Collider>? OnTriggerExitEvent;
    public event Action<Contact>? OnCollisionEnterEvent;
    public event Action<Contact>? OnCollisionExitEvent;

    public void ClearAllSubscribe()
    {
        OnTriggerEnterEvent = OnTriggerExitEvent = null;
        OnCollisionEnterEvent = OnCollisionExitEvent = null;
    }

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);

    public void OnContactEnter(Contact contact) => OnCollisionEnterEvent?.Invoke(contact);

    public void OnContactExit(Contact contact) => OnCollisionExitEvent?.Invoke(contact);
}
