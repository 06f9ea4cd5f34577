namespace Knockabout.Engine;

/// <summary>A component that hears, after each step, of the contacts of its node's colliders and of its node's body.</summary>
public interface IContactListener
{
    void OnContactEnter(Contact contact);

    /// <summary>Not raised when the contact ends because a collider was switched off or destroyed.</summary>
    void OnContactExit(Contact contact)
    {
    }
}
