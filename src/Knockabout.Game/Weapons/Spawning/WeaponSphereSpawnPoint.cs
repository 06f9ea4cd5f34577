namespace Knockabout.Game;

/// <summary>A circle that holds at most one weapon sphere.</summary>
public sealed class WeaponSphereSpawnPoint : WeaponSpawnPoint
{
    public WeaponSphereRefs? weaponSphere;
}
