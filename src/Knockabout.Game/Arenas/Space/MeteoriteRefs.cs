namespace Knockabout.Game;

/// <summary>One meteorite, and the line it falls along.</summary>
public sealed class MeteoriteRefs : Component
{
    public Body body = null!;
    public CollisionCatcher? collisionCatcher;
    public MeshView meshFilter = null!;
    public Node hitVFX = null!;

    public Vector3 spawnPosition;
    public Vector3 targetPosition;
    public Vector3 moveDirection;

    /// <summary>The mark on the floor where it will land.</summary>
    public MeshView hitZone = null!;
}
