namespace Knockabout.Game;

/// <summary>A penguin that waddles round a loop of points. It walks along its own -x axis.</summary>
public sealed class PenguinRefs : Component
{
    public const string IdleState = "idle";
    public const string DeathState = "Death";

    /// <summary>Times the length of a physics step, its speed in metres a second.</summary>
    public float movementSpeed;
    public float distanceToChangePoint;
    public float rotationSpeed;
    public Animator animator = null!;
    public Body body = null!;
    public CollisionCatcher? collisionCatcher;
    public bool walking;
    public bool dead;
    public List<Node> patrolPoints = [];
    public int patrolPointIndex;

    /// <summary>From the penguin to the point that it is making for.</summary>
    public Vector3 WayAhead => patrolPoints[patrolPointIndex].Position - Node.Position;
}
