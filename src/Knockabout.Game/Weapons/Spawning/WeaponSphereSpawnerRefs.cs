namespace Knockabout.Game;

/// <summary>Marks an arena that offers weapons in spheres.</summary>
public sealed class WeaponSphereSpawnerRefs : WeaponSupply
{
    public WeaponSphereRefs weaponSphereTemplate = null!;
    public List<WeaponRefs> weaponsToSpawnInsideSphere = [];
    public List<WeaponSphereSpawnPoint> weaponSpawnPoints = [];

    /// <summary>The spheres that nobody has picked up yet.</summary>
    public List<WeaponSphereRefs> spawnedWeaponSpheres = [];
}
