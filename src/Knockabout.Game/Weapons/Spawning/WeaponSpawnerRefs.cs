namespace Knockabout.Game;

/// <summary>Marks an arena that drops loose weapons.</summary>
public sealed class WeaponSpawnerRefs : Component
{
    public List<WeaponRefs> weaponsToSpawn = [];
    public int maxSpawningWeapons;
    public float additionalYPosForSpawn = 0.5f;
    public Vector2 spawnDelayRange;
    public List<WeaponSpawnPoint> weaponSpawnPoints = [];

    /// <summary>The weapons made here that are not destroyed yet.</summary>
    public List<WeaponRefs> spawnedWeapon = [];
    public float spawnTimer;
}
