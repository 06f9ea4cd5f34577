namespace Knockabout.Game;

/// <summary>The root of an arena: who it is, and how to build, light, film and run it.</summary>
public sealed partial class LevelRefs : Component
{
    /// <summary>Saved with the player's progress, so it never changes.</summary>
    public string id = "";

    /// <summary>The card shows the term "arena_" + this, in lower case.</summary>
    public string name = "";
    public Picture? previewSprite;

    // Rules.
    public TypeAnimationAttackRules ruleAttack;

    /// <summary>None means the settings' default, which is filled in when the arena is set.</summary>
    public BaseKnockoutBehaviour? knockoutBehaviour;
    public CharacterSelectionStrategyAsset? charactersSelectionStrategy;
    public bool activateAIWithoutDelay;
    public bool customCharactersSpawn;
    public bool disableEnemySuperAttack;
    public bool disablePlayerSuperAttack;
    public bool ignoreLevelGenerationBake;
    public Vector3 deathZonePosition;
    public Node? startLookAtTarget;
    public List<Node> customTargets = [];
    public bool canAttackCustomTarget;

    // Light and air. A light value left at zero takes the default of the level settings.
    public Color ambientColor;
    public Color fogColor;
    public Vector2 fogStartEnd;
    public Sky skyboxMaterial = Sky.Day;
    public bool disableMainLight;
    public float lightIntensity;
    public float shadowStrength;
    public Color lightColor;
    public LayerMask lightingCullingMask = LayerMask.All;
    public bool overrideSunSourceByChildDirectionalLight;

    // The fight camera.
    public Vector2 runningCameraOffsetWeight;
    public Curve? runningCameraOffsetEase;
    public bool useCameraColliderExtension;
    public LayerMask customCameraCollidersLayersMask;
    public bool customCameraCollidersSettings;
    public float cameraColliderSmoothingTime;
    public float cameraColliderDamping;
    public float cameraCollideDampingWhenOccluded;

    /// <summary>On only while the arena is the lobby's backdrop.</summary>
    public List<Node> lobbyObjects = [];

    /// <summary>On only in a copy that was built for a fight.</summary>
    public List<Node> runningObjects = [];
    public List<LevelObjectRefs> bigBalls = [];


    // Filled when the arena is built.
    public int winsCount;
    public SpawnPointRefs[] spawnPoints = [];
    public TileBonusRef[] tileBonusPoints = [];
    public BlockAnimalRef[] animalsRefs = [];
    public TurretRefs[] turrets = [];
    public RedLightDollHeadRefs? dollHead;
    public TransparentObjectRefs[] transparentObjects = [];
    public bool transparentObjectsFound;
    public NavigationSurface? navigationSurface;
    public List<HexagonRefs> hexagons = [];
    public List<LevelObjectRefs> levelObjects = [];
    public List<LevelInteractionButtonRefs> levelInteractionButtons = [];

    public string NameTerm => $"arena_{name}".ToLowerInvariant();

    public bool HasCustomCameraColliders() => customCameraCollidersSettings;

    /// <summary>The first spawn point of a kind, or null when the arena has none.</summary>
    public SpawnPointRefs? FindSpawnPoint(EnumSpawnPointType type) => Array.Find(spawnPoints, point => point.type == type);
}
