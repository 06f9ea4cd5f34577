namespace Knockabout.Game;

/// <summary>One bone of a fighter's ragdoll.</summary>
public sealed class RagdollPartRefs : Component
{
    public EnumBodyPart type;
    public Body body = null!;

    /// <summary>The part is attacking in the current clip.</summary>
    public bool acitve;
    public List<Collider> colliders = [];
    public CollisionCatcher collisionCatcher = null!;
}
