/*
 * Finds the arena's spawner before each level is set, then runs its timer each frame and drops a
 * random weapon at a random point when it fires. The spawner's list limits the drops, and a weapon
 * leaves it when the hub announces its destruction.
 */
namespace Knockabout.Game;

/// <summary>Drops loose weapons, one at a time, on arenas that ask for them.</summary>
public sealed class WeaponSpawnLogic : Component
{
    private LevelsFeature _levels = null!;
    private CharactersWeaponsFeature _weapons = null!;
    private WeaponSpawnerRefs? _weaponSpawner;

    protected override void OnWake()
    {
        ListenWhileAlive(_levels.OnBeforeLevelSet, Init);
        ListenWhileAlive(_weapons.OnWeaponPrepareToDestroy, RemoveWeaponFromList);
    }

    protected override void OnUpdate()
    {
        // With a maximum of 2, a third weapon can still drop at a count of 2; at 3 the timer isn't
        // run either.
        if (_weaponSpawner is not { } spawner || spawner.spawnedWeapon.Count > spawner.maxSpawningWeapons)
            return;

        // The timer is called first, so it also runs while the level isn't in the Running state.
        if (spawner.RunTimer() && _levels.state == EnumLevelState.Running)
            SpawnWeaponAtRandomPoint(spawner);
    }

    [Inject]
    private void Construct(LevelsFeature levels, CharactersWeaponsFeature weapons) => (_levels, _weapons) = (levels, weapons);

    private void Init()
    {
        _weaponSpawner = _levels.FightMarker<WeaponSpawnerRefs>();
        _weaponSpawner?.SetupNewSpawnDelay();
    }

    private void SpawnWeaponAtRandomPoint(WeaponSpawnerRefs spawner)
    {
        if (spawner.weaponsToSpawn.Count == 0 || spawner.weaponSpawnPoints.Count == 0)
            return;

        var template = Rng.Pick(spawner.weaponsToSpawn);
        var place = spawner.PlaceAt(Rng.Pick(spawner.weaponSpawnPoints));
        var weapon = template.Spawn(place, Quaternion.Euler(0, Rng.Range(0, 361), 0), _levels.currentLevel.Node);
        _weapons.ChangeWeaponLayer(weapon, Layers.Default);
        spawner.spawnedWeapon.Add(weapon);
    }

    /// <summary>
    /// Weapons that didn't come from this spawner are announced too; removing one that isn't listed
    /// does nothing.
    /// </summary>
    private void RemoveWeaponFromList(WeaponRefs weapon) => _weaponSpawner?.spawnedWeapon.Remove(weapon);
}
