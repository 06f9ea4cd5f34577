namespace Knockabout.Game;

/// <summary>One body of the plain ragdoll that a fan falls into, and the part whose velocity it starts with.</summary>
public sealed class BaseRagdollData
{
    public Body ragdollBody = null!;
    public Collider ragdollCollider = null!;
    public RagdollPartRefs ragdollMixerPart = null!;
}
