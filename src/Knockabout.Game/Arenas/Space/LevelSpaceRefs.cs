namespace Knockabout.Game;

/// <summary>Marks an arena on which meteorites fall, and holds their tuning and the ones in flight.</summary>
public sealed class LevelSpaceRefs : Component
{
    public Node arenaCenterPoint = null!;

    /// <summary>Given to one rival.</summary>
    public ClothRefs spaceHelm = null!;

    public MeteoritRefs meteoritTemplate = null!;
    public List<Mesh> meteoritsMeshes = [];
    public Vector2 meteoritSizeRange;
    public bool spawnMeteorits = true;

    /// <summary>A height in the world, not above the centre.</summary>
    public float meteoritsSpawnHeight;
    public float meteoritsSpawnRadius;
    public float meteoritsHitRadius;

    /// <summary>Times the length of a physics step, this gives metres a second.</summary>
    public float meteoritsMoveSpeed;

    /// <summary>Whole seconds, the upper end excluded.</summary>
    public Vector2 meteoritsSpawnDelayRange;
    public float meteoritSpawnTimer;
    public List<MeteoritRefs> meteorits = [];

    /// <summary>What a meteorite bursts on.</summary>
    public LayerMask meteoritLayerMask;
    public float meteoritKnockOutCharacterForce;
    public float meteoritsDamageRadius;

    // The two marks on the floor are modelled upright, facing -z.
    public MeshView meteoritHitZoneTemplate = null!;
    public Vector2 hitZoneMinMaxScale;
    public MeshView explosionDecal = null!;
    public float explosionDecalFadeTime;
    public float explosionDecalFadeDelay;
}
