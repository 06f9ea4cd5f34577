namespace Knockabout.Game;

/// <summary>A cannonball with a fuse, which starts to burn when it has landed.</summary>
public sealed class CannonballRefs : Component
{
    /// <summary>The share of the fuse that is left, on the material of <see cref="fuseRenderer"/>.</summary>
    public const string FuseLevel = "_FuseLevel";

    public MeshView meshRenderer = null!;
    public Body body = null!;
    public TrailView trail = null!;
    public LevelObjectRefs levelObject = null!;

    public bool readyToExplode;
    public float timerToExplode;

    /// <summary>Seconds since it landed.</summary>
    public float lifeTime;

    // The red blink.
    public Color baseColor;
    public float delayToRedLight;
    public bool redLightUp;

    /// <summary>How red it is, from 0 to 1.</summary>
    public float colorChangingTimer;

    // The fuse. Its path runs from the tip to the ball.
    public MeshView fuseRenderer = null!;
    public Node sparkleVFX = null!;
    public Spline path = null!;
    public float curveDistance;
    public int pathNodeIndex;

    /// <summary>Squared.</summary>
    public float distanceToNextNode;
    public float sparkleMoveSpeed;

    public Vector3 NextFuseNode => Node.ToWorld(path.Points[pathNodeIndex]);
}
