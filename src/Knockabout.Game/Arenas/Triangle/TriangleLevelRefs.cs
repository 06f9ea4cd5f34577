namespace Knockabout.Game;

/// <summary>A floor at the origin that leans towards an unseen target gliding about above it.</summary>
public sealed class TriangleLevelRefs : Component
{
    /// <summary>The floor. Its forward axis points up.</summary>
    public Node rotatePart = null!;
    public Node rotationTarget = null!;

    /// <summary>The seconds that one glide takes.</summary>
    public float rotateTime;

    // With the height, the radius within which the target roams sets the steepest lean.
    public float height;
    public float radius;

    /// <summary>The rest between two glides.</summary>
    public Vector2 rotateDelayRange;

    // Filled during a fight.
    public float rotationDelay;
    public Quaternion startRotation;
}
