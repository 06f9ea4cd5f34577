/*
 * Init looks up the level's spawner when OnBeforeLevelSet fires and starts its delay. While the
 * level runs, OnUpdate counts that delay down, adds a sphere at a free point when it ends, and
 * spins the spheres. A sphere holds a kinematic weapon with its colliders off until an unarmed
 * character enters its trigger; the weapon then goes to the equip call and the sphere shrinks
 * away. The spawner's list caps the number of spheres, while each point's own reference tells
 * whether that place is taken.
 */
namespace Knockabout.Game;

/// <summary>Keeps an arena's points stocked with spinning weapon spheres, and arms whoever walks into one.</summary>
public sealed class WeaponSpheresSpawnLogic : Component
{
    private const float GrowTime = 0.2f;
    private const float ShrinkTime = 0.15f;

    private LevelsFeature _levels = null!;
    private CharactersWeaponsFeature _weapons = null!;
    private WeaponSphereSpawnerRefs? _weaponSphereSpawner;

    protected override void OnWake() => ListenWhileAlive(_levels.OnBeforeLevelSet, Init);

    protected override void OnUpdate()
    {
        if (_weaponSphereSpawner is not { } spawner || _levels.state != EnumLevelState.Running)
            return;

        // The count is tested first, so the timer stands still while the list is full: with 3
        // points and 3 spheres the remaining delay waits for a pickup.
        if (spawner.spawnedWeaponSpheres.Count < spawner.weaponSpawnPoints.Count && spawner.RunTimer())
            SpawnWeaponSphereAtRandomAvailiablePoint(spawner);
        foreach (var sphere in spawner.spawnedWeaponSpheres)
            sphere.Node.Rotate(Vector3.Up * sphere.sphereRotationSpeed * Clock.Delta);
    }

    private static void Fill(WeaponSphereRefs sphere, WeaponRefs template)
    {
        var weapon = sphere.weapon = template.Spawn(sphere.Node);
        weapon.body.IsKinematic = true;
        weapon.Node.SetLocalPose(sphere.weaponLocalPosition, Quaternion.Euler(sphere.weaponLocalRotation));
        weapon.SwitchColliders(false);
    }

    [Inject]
    private void Construct(LevelsFeature levels, CharactersWeaponsFeature weapons) => (_levels, _weapons) = (levels, weapons);

    private void Init()
    {
        _weaponSphereSpawner = _levels.FightMarker<WeaponSphereSpawnerRefs>();
        _weaponSphereSpawner?.SetupNewSpawnDelay();
    }

    private void SpawnWeaponSphereAtRandomAvailiablePoint(WeaponSphereSpawnerRefs spawner)
    {
        // A picked-up sphere leaves the list at once but exists until it has shrunk, so this can
        // come out empty although the count had room. The spawn is then skipped, and the next try
        // waits for a whole new delay.
        var free = spawner.weaponSpawnPoints.FindAll(point => !point.weaponSphere.Exists());
        if (free.Count == 0 || spawner.weaponsToSpawnInsideSphere.Count == 0)
            return;

        var template = Rng.Pick(spawner.weaponsToSpawnInsideSphere);
        var point = Rng.Pick(free);
        var sphere = spawner.weaponSphereTemplate.Spawn(spawner.PlaceAt(point), Quaternion.Identity, _levels.currentLevel.Node);
        sphere.body.IsKinematic = true;
        sphere.collisionCatcher.OnTriggerEnterEvent.Add(visitor => OnWeaponSphereTrigger(visitor, sphere, spawner));
        Fill(sphere, template);
        sphere.Node.LocalScale = Vector3.Zero;
        sphere.Node.TweenScale(1, GrowTime);
        point.weaponSphere = sphere;
        spawner.spawnedWeaponSpheres.Add(sphere);
    }

    private void OnWeaponSphereTrigger(Collider visitor, WeaponSphereRefs sphere, WeaponSphereSpawnerRefs spawner)
    {
        // The sphere outlives its pickup by the shrink time, so pickedUp keeps a later visitor
        // from taking the same weapon again.
        if (sphere is not { pickedUp: false, weapon: { } weapon }
            || visitor.Node.FindAbove<CharacterRefs>() is not { } fighter || fighter.weapon.Exists())
            return;

        sphere.pickedUp = true;
        spawner.spawnedWeaponSpheres.Remove(sphere);
        weapon.SwitchColliders(true);
        _weapons.CallCharacterWantToEquipWeapon(fighter, weapon);

        // Only now: taken from a sphere that is still growing, it would stay as small as it was.
        weapon.Node.LocalScale = Vector3.One;
        // A sphere taken within its first 0.2 seconds is still growing, and that tween would work
        // against the shrinking one.
        sphere.Node.KillTweens();
        sphere.Node.TweenScale(0, ShrinkTime).Then(sphere.Node.Destroy);
    }
}
