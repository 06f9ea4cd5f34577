namespace Knockabout.Game;

/// <summary>One train.</summary>
public sealed class SubwayTrainRefs : Component
{
    public Body body = null!;
    public CollisionCatcher? collisionCatcher;
    public Collider mainCollider = null!;
    public Vector3 moveDirection;

    /// <summary>How long it has been running.</summary>
    public float lifeTime;
}
