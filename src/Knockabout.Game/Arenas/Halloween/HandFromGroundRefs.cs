namespace Knockabout.Game;

/// <summary>A hand, the hole it bursts from and the mark that warns of it.</summary>
public sealed class HandFromGroundRefs : Component
{
    public MeshView warningSprite = null!;
    public Node handObj = null!;
    public Node groundHole = null!;
    public CollisionCatcher collisionCatcher = null!;
    public float damageImpulse;
    public float verticalDamageImpulse;
}
