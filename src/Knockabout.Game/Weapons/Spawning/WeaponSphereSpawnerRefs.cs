namespace Knockabout.Game;

/// <summary>Marks an arena that offers weapons in spheres.</summary>
public sealed class WeaponSphereSpawnerRefs : Component
{
    public WeaponSphereRefs weaponSphereTemplate = null!;
    public List<WeaponRefs> weaponsToSpawnInsideSphere = [];
    public float additionalYPosForSpawn = 0.5f;
    public Vector2 spawnDelayRange;
    public List<WeaponSphereSpawnPoint> weaponSpawnPoints = [];

    /// <summary>The spheres that nobody has picked up yet.</summary>
    public List<WeaponSphereRefs> spawnedWeaponSpheres = [];
    public float spawnTimer;
}
