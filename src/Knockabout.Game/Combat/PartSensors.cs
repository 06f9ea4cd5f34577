namespace Knockabout.Game;

/// <summary>One rule's ears on the ragdoll parts: at most one handler on each, all removed in one pass.</summary>
public sealed class PartSensors(Action<Contact, RagdollPartRefs, CharacterRefs> touched)
{
    private readonly Dictionary<RagdollPartRefs, Subscription> _handlers = [];

    /// <summary>Listens to these fighters and no others.</summary>
    public void ListenTo(CharacterRefs[] fighters)
    {
        Clear();
        foreach (var fighter in fighters)
            Add(fighter);
    }

    public void Add(CharacterRefs fighter)
    {
        foreach (var part in fighter.ragdollParts)
        {
            if (!part.collisionCatcher.Exists() || _handlers.ContainsKey(part))
                continue;

            _handlers[part] = part.collisionCatcher.OnCollisionEnterEvent.Add(contact => touched(contact, part, fighter));
        }
    }

    public void Clear()
    {
        foreach (var subscription in _handlers.Values)
            subscription.Dispose();
        _handlers.Clear();
    }
}
