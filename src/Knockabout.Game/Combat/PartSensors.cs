namespace Knockabout.Game;

/// <summary>One rule's ears on the ragdoll parts: at most one handler on each, all removed in one pass.</summary>
public sealed class PartSensors(Action<Contact, RagdollPartRefs, CharacterRefs> touched)
{
    private readonly Dictionary<RagdollPartRefs, Action<Contact>> _handlers = [];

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

            _handlers[part] = contact => touched(contact, part, fighter);
            part.collisionCatcher.OnCollisionEnterEvent.Add(_handlers[part]);
        }
    }

    public void Clear()
    {
        foreach (var (part, handler) in _handlers)
            part.collisionCatcher.OnCollisionEnterEvent.Remove(handler);
        _handlers.Clear();
    }
}
