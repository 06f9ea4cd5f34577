namespace Knockabout.Game;

/// <summary>Marks an island of lumber piles that a circling boat shoots to pieces.</summary>
public sealed class LumberIslandLevelRefs : Component
{
    public List<LumberRefs> lumbers = [];

    public Node boat = null!;

    /// <summary>Degrees a second round this object.</summary>
    public float boatMoveSpeed;

    public Node cannonMuzzle = null!;
    public Node shootVFX = null!;
    public float delayToStartShoot;

    /// <summary>Seconds between shots.</summary>
    public float shootRate;
    public float shootTimer;

    /// <summary>The next shot is aimed at a fighter.</summary>
    public bool charactersShooting;

    /// <summary>With this many piles left, or fewer, half the shots are aimed at fighters.</summary>
    public int minLumberCountToShootCharacters;

    public CannonballRefs cannonballTemplate = null!;
    public List<CannonballRefs> cannonballs = [];
    public float cannonballFlyTime;

    /// <summary>The height of the arc.</summary>
    public float cannonballJumpForce;
    public float cannonballTimeToExplode;

    /// <summary>Compared with a squared distance.</summary>
    public float distanceToChangeSparklePathNode;

    public Node explosionVFX = null!;
    public float charactersExplosionRadius;
    public float minDistanceToExplodeLumber;
}
