/*
 * Relays the contact and trigger callbacks of its component to four signals, so that classes which
 * are not components can subscribe to them. Each callback passes its argument on unchanged.
 * ContactSubscriptions adds its handlers to the signal for contact starts.
 */
namespace Knockabout.Game;

/// <summary>Turns the contacts and trigger overlaps of its object into events for logic classes.</summary>
public sealed class CollisionCatcher : Component, IContactListener, ITriggerListener
{
    public Signal<Collider> OnTriggerEnterEvent { get; } = new();
    public Signal<Collider> OnTriggerExitEvent { get; } = new();
    public Signal<Contact> OnCollisionEnterEvent { get; } = new();
    public Signal<Contact> OnCollisionExitEvent { get; } = new();

    /// <summary>
    /// Drops the handlers of every subscriber on all four signals, not just those of the caller.
    /// </summary>
    public void ClearAllSubscribe()
    {
        OnTriggerEnterEvent.Clear();
        OnTriggerExitEvent.Clear();
        OnCollisionEnterEvent.Clear();
        OnCollisionExitEvent.Clear();
    }

    public void OnTriggerEnter(Collider other) => OnTriggerEnterEvent?.Invoke(other);

    public void OnTriggerExit(Collider other) => OnTriggerExitEvent?.Invoke(other);

    public void OnContactEnter(Contact contact) => OnCollisionEnterEvent?.Invoke(contact);

    public void OnContactExit(Contact contact) => OnCollisionExitEvent?.Invoke(contact);
}
