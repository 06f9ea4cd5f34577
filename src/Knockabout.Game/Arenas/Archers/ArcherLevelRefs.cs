namespace Knockabout.Game;

/// <summary>On the root of an arena that a row of archers shoots across.</summary>
public sealed class ArcherLevelRefs : Component
{
    public List<Node> archersSpawnPoints = [];

    /// <summary>One for each archer, in the same order.</summary>
    public List<Node> archersShootTargets = [];
    public Node archersParent = null!;
    public CharacterRefs archerTemplate = null!;
    public AnimationGraph archerAnimatorController = null!;

    /// <summary>Its length times the volleys, and its cue <see cref="ArcherShooter.ReleaseCue"/> looses the arrow.</summary>
    public Clip shootClip = null!;

    // The bow, and its place in the left hand.
    public Node bow = null!;
    public Vector3 bowPosition;
    public Vector3 bowScale = new(0.68f);
    public Quaternion bowRotation = Quaternion.Identity;

    // The line that warns of a shot, and its place on the archer.
    public LineView attackLineTemplate = null!;
    public Vector3 attackLineLocalPosition;
    public Quaternion attackLineLocalRotation = Quaternion.Identity;

    public ArrowRefs arrowTemplate = null!;
    public float arrowSpeed;
    public float arrowPushForce = 300;
    public float arrowLifetime = 15;
    public float arrowZeroAlphaTime = 1;
    public float arrowDelayBeforeZeroAlpha = 3;

    public List<ArchersAttackPatternAsset> archersAttackPatterns = [];

    /// <summary>Counts down to the next volley, from the authored wait before the first.</summary>
    public float timeToEndPattern;
    public float delayBetweenAttackPatterns = 1;

    public List<ArcherShooter> archers = [];
}
