namespace Knockabout.Game;

/// <summary>A round platform that turns about its own z axis, which points up.</summary>
public sealed class CirclePlatformRefs : Component
{
    /// <summary>The weight of each Euler angle in a turn.</summary>
    public Vector3 rotationDirection;

    /// <summary>Degrees a second.</summary>
    public float rotationSpeed;

    /// <summary>Kinematic. It must not carry riders itself: the arena does.</summary>
    public Body body = null!;
    public bool ready;
}
