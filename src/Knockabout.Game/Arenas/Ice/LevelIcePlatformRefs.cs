namespace Knockabout.Game;

/// <summary>An ice floe that breaks up from its rim, with its pikes and its penguin. Times are seconds.</summary>
public sealed class LevelIcePlatformRefs : Component
{
    public float delayToStartFallingParts;
    public Vector2 delayBetweenFallingParts;
    public Vector2 shatteredIceTorqueForceRange;
    public DestructionObjectRef destructionPlatform = null!;

    /// <summary>Fragments this near to the centre never fall.</summary>
    public float safeRadius;

    /// <summary>From a fragment's fall to its removal.</summary>
    public float delayToWakeUpPlatformShatteredPart;
    public float pikesShatteredPartSphereCastRadius;
    public float pikesShatteredPartSphereCastInitialDistance;

    /// <summary>How far from the origin a fight's centre may be drawn.</summary>
    public float centerPointRadius;
    public PhysicsMaterial? iceMaterial;

    /// <summary>Stands in for the centre during the first <see cref="firstPartsToFallCount"/> falls.</summary>
    public Node firstCenterPoint = null!;
    public int firstPartsToFallCount;
    public PenguinRefs? penguin;
    public float penguinYKillPos;

    /// <summary>How long a fragment warns of its fall.</summary>
    public float delayToFallShatteredPart;
    public float shatterPartYShakeOffset;
    public float shatterPartShakeTime;
    public bool stopPartsFalling;
    public List<Node> penguinRunningPatrolPoints = [];
    public List<Node> penguinLobbyPatrolPoints = [];
    public List<DestructionObjectRef> pickes = [];

    /// <summary>The pikes' fragments that still stand.</summary>
    public List<ShatteredPartRefs> shatteredPartsWithGroundCheck = [];

    /// <summary>How far each of them feels for what it stands on; 0 until it has first found it.</summary>
    public List<float> shatteredPartsWithGroundCheckDistance = [];
    public LayerMask shatteredPartsRaycastLayer;

    // Filled during a fight.
    public Vector3 centerPoint;
    public float fallingTimer;
    public bool allAvailablePartsFallen;
}
