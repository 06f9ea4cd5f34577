namespace Knockabout.Game;

/// <summary>Marks an arena on which meteorites fall, and holds their tuning and the ones in flight.</summary>
public sealed class LevelSpaceRefs : Component
{
    public Node arenaCenterPoint = null!;

    /// <summary>Given to one rival.</summary>
    public ClothRefs spaceHelm = null!;

    public MeteoriteRefs meteoriteTemplate = null!;
    public List<Mesh> meteoritesMeshes = [];
    public Vector2 meteoriteSizeRange;
    public bool spawnMeteorites = true;

    /// <summary>A height in the world, not above the centre.</summary>
    public float meteoritesSpawnHeight;
    public float meteoritesSpawnRadius;
    public float meteoritesHitRadius;

    /// <summary>Times the length of a physics step, this gives metres a second.</summary>
    public float meteoritesMoveSpeed;

    /// <summary>Whole seconds, the upper end excluded.</summary>
    public Vector2 meteoritesSpawnDelayRange;
    public float meteoriteSpawnTimer;
    public List<MeteoriteRefs> meteorites = [];

    /// <summary>What a meteorite bursts on.</summary>
    public LayerMask meteoriteLayerMask;
    public float meteoriteKnockOutCharacterForce;
    public float meteoritesDamageRadius;

    // The two marks on the floor are modelled upright, facing -z.
    public MeshView meteoriteHitZoneTemplate = null!;
    public Vector2 hitZoneMinMaxScale;
    public MeshView explosionDecal = null!;
    public float explosionDecalFadeTime;
    public float explosionDecalFadeDelay;
}
