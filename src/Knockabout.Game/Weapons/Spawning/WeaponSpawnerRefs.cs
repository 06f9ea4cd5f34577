namespace Knockabout.Game;

/// <summary>Marks an arena that drops loose weapons.</summary>
public sealed class WeaponSpawnerRefs : WeaponSupply
{
    public List<WeaponRefs> weaponsToSpawn = [];

    /// <summary>Drops pause while there are more than this many, so one more can exist.</summary>
    public int maxSpawningWeapons;
    public List<WeaponSpawnPoint> weaponSpawnPoints = [];

    /// <summary>The weapons made here that are not destroyed yet.</summary>
    public List<WeaponRefs> spawnedWeapon = [];
}
