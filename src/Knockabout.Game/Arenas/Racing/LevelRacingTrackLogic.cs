/*
 * Runs two kinds of car on one track. Init, called before a level is set, readies the track and
 * starts the lapping cars, which follow splines and kill those they hit. OnUpdate times the crash
 * car, which is thrown in by physics, knocks fighters out, and is blown up by the BurnOut routine.
 * Both kinds report hits to RunOver, either from their own collisions or from a CarBumper, which
 * OnFixedUpdate feeds at each physics step because it works out a car's speed from its last place.
 */
namespace Knockabout.Game;

/// <summary>Sends cars round a race track, and now and then one into the arena, where it blows up.</summary>
public sealed class LevelRacingTrackLogic : Component
{
    public List<RaceCarRef> cars = [];
    public RaceCarRef? crashCar;
    public float currentSecondsLeftFromLastEvent;

    [Inject] private readonly CharactersFeature _characters = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    private LevelRacingTrackRefs _track = null!;
    private PathsComponents _paths = null!;
    private bool _isReady;
    [Transient] private CarBumper? _lapping;
    [Transient] private CarBumper? _crashing;

    /// <summary>Seconds until the next car may crash in; infinite outside a fight.</summary>
    public float TimeToCrash => _isReady && _levels.state == EnumLevelState.Running
        ? _track.secondsBetweenCrashCar - currentSecondsLeftFromLastEvent
        : float.PositiveInfinity;

    protected override void OnEnable() => Listen(_levels.OnBeforeLevelSet, Init);

    protected override void OnUpdate()
    {
        if (_levels.state == EnumLevelState.Running)
            currentSecondsLeftFromLastEvent += Clock.Delta;
        // The timer keeps running while a crash car is about, so with an interval of 5 seconds and
        // a car that lasts 8, the next one comes as soon as the first is gone. Before Init the
        // time is infinite, which keeps the unset track from being used.
        if (TimeToCrash > 0 || crashCar.Exists())
            return;

        // Reset before the templates are checked, so that a track without any logs its error once
        // per interval and not at every update.
        currentSecondsLeftFromLastEvent = 0;
        if (HasCarTemplates())
            CreateCrash();
    }

    // Laps bend round the infield, so bodies are thrown into it rather than towards the tyre wall.
    protected override void OnFixedUpdate()
    {
        if (_lapping is null || _crashing is null)
            return;

        foreach (var car in cars)
        {
            if (car.Exists())
                _lapping.Clear(car, aside: Node.Position);
        }
        if (crashCar.Exists())
            _crashing.Clear(crashCar, aside: null);
    }

    /// <summary>
    /// With 3 entries, 2 stays 2, while 3 and -1 become 0. An empty list gives 0 as well, so Init
    /// makes sure that there are templates and paths before it starts a car.
    /// </summary>
    private static int OrFirst(int index, int count) => index > 0 && index < count ? index : 0;

    private void Init()
    {
        // The event concerns whichever level comes next, so a track that is not on that level's
        // root stays idle.
        if (_levels.currentLevel.Node != Node || Node.Get<LevelRacingTrackRefs>() is not { } track)
            return;
        if (Node.Get<PathsComponents>() is not { } paths)
        {
            Log.Error("Component PathComponents not found");
            return;
        }

        (_track, _paths, _isReady) = (track, paths, true);
        // The bumpers must deal out the same states as the collision handlers of their cars: death
        // from a lapping car, a knockout from the crash car.
        _lapping = new((part, point) => RunOver(part.Node, point, EnumCharacterState.Dead));
        _crashing = new((part, point) => RunOver(part.Node, point, EnumCharacterState.KnockedOut));
        if (!HasCarTemplates())
            return;

        // Without paths no car laps, but one can still crash in, since that takes only a template.
        if (paths.AvailablePathComponents.Length == 0)
            Log.Error("Not set paths for car");
        else
            cars.AddRange(track.carSpawnData.Select(StartLapping));
    }

    private bool HasCarTemplates()
    {
        if (_track.IsTemplateCarIsEmpty)
            Log.Error("No car template is set");
        return !_track.IsTemplateCarIsEmpty;
    }

    private RaceCarRef StartLapping(CarSpawnData start)
    {
        var lane = _paths.AvailablePathComponents[OrFirst(start.indexPath, _paths.AvailablePathComponents.Length)].spline;
        var point = OrFirst(start.startPoint, lane.Points.Length);
        var template = _track.templatesCar[OrFirst(start.indexCar, _track.templatesCar.Length)];
        var car = SpawnCar(template, lane.Sample(point), EnumCharacterState.Dead);
        (car.moveComponent.spline, car.moveComponent.NumberPoint) = (lane, point);
        return car;
    }

    private RaceCarRef SpawnCar(RaceCarRef template, Pose pose, EnumCharacterState stateOfVictims)
    {
        var car = template.Spawn(pose.Position, pose.Rotation, _paths.PlaceForMovingObject);
        // The outcome is fixed for the car's whole life when it is spawned.
        car.collisionCatcher.OnCollisionEnterEvent.Add(contact => RunOver(contact.Node, contact.Point, stateOfVictims));
        car.smoke.Active = false;
        return car;
    }

    private void RunOver(Node touched, Vector3 point, EnumCharacterState state)
    {
        // The contact may be with any node of a fighter, so the fighter is looked for upwards. The
        // dead are passed over, but one who is only knocked out can be hit again.
        if (touched.FindAbove<CharacterRefs>() is not { IsDead: false } fighter)
            return;

        // Without it the crash would show no hit effect, or show one where some earlier punch landed.
        fighter.lastDamagedRagdollPart = fighter.chestRagdollPart;
        fighter.damageSource = EnumDamageSourceType.Car;
        _characters.SetCharacterState(fighter, state);
        // Pushed away from the point of contact, and only after the state has changed, because a
        // body must be limp to be thrown. A contact with something other than a bone gives no
        // push.
        if (touched.Get<RagdollPartRefs>() is { } part)
            part.body.AddImpulse((part.body.Position - point).Normalized * _track.forceHitCar);
    }

    private void CreateCrash()
    {
        var template = Rng.Pick(_track.templatesCar);
        var from = _track.spawnCarCrash.Position;
        // Shifts the aim along the world's x axis: a draw of 1.5 aims 1.5 units to the side of the
        // marker.
        var swerve = Rng.Range(_track.leftDeviationDirectionCrashCar, _track.rightDeviationDirectionCrashCar);
        var direction = (_track.directionMoveCrashCar.Position + Vector3.Right * swerve - from).Normalized.Flat;
        Pose pose = new(from, Quaternion.Euler(0, direction.AngleTo(from), 0) * template.Node.Rotation);

        // The handler and the routine below hold on to this very car, whatever the field refers to
        // by then.
        var car = crashCar = SpawnCar(template, pose, EnumCharacterState.KnockedOut);
        // From here physics moves the car, not the spline, so its body must stop being kinematic
        // before the impulse can act on it.
        car.moveComponent.Enabled = false;
        car.collisionCatcher.OnCollisionEnterEvent.Add(contact => Land(car, contact, direction));
        var body = car.moveComponent.Body!;
        (body.HasGravity, body.IsKinematic) = (true, false);
        body.AddImpulse(direction * _track.forceImpulseCrashCar);
        StartRoutine(BurnOut(car));
    }

    private void Land(RaceCarRef car, Contact contact, Vector3 direction)
    {
        // Smoke doubles as the mark of having landed. SpawnCar turns it off, so only the first
        // touch of the floor gives the extra shove.
        if (car.smoke.Active || contact.Node.Layer != _track.numberLayerFloor)
            return;

        car.moveComponent.Body!.AddForce(direction * _track.forceImpulseMoveCrashCarOnGround);
        car.smoke.Active = true;
    }

    /// <summary>
    /// The two waits add up: with 4 seconds of life and 1.1 for the explosion, the car blows up 5.1
    /// seconds after it was spawned.
    /// </summary>
    private IEnumerator<Wait> BurnOut(RaceCarRef car)
    {
        yield return Wait.Seconds(_track.secondsLifeCrashCar);
        car.animator.Fire(car.animatorKeyStop);
        yield return Wait.Seconds(_track.secondsForExplosion);
        // The car may be gone before its time. There is no blast then, but the clearing below
        // still happens, or the bumper would keep an entry for a car that no longer exists.
        if (car.Exists())
            Explode(car);
        _crashing?.Forget(car);
        crashCar = null;
    }

    private void Explode(RaceCarRef car)
    {
        var centre = car.Node.Position;
        _track.templateExplosion.Spawn(centre, parent: _paths.PlaceForExplosion).Destroy(_track.secondsLifeTimeExplosion);
        // Loose copies take the place of the wheels, which vanish with the car at the end of this
        // method.
        foreach (var wheel in car.wheels)
            Fling(car.templateWheel.Spawn(wheel.Position, wheel.Rotation, _paths.PlaceForMovingObject));
        foreach (var fighter in _characters.allCharacters)
        {
            // The limit is a squared distance, so the default of 3 reaches about 1.73 units.
            // Fighters who are already down are spared.
            if (!fighter.IsDown && Vector3.DistanceSquared(centre, fighter.Position) <= _track.radiusDamageExplosion)
                Blast(fighter, centre);
        }

        car.Node.Destroy();
    }

    private void Fling(Body wheel)
    {
        // With the default ranges a wheel goes up by 5 to 12 and up to 3 either way along x and z.
        wheel.AddImpulse(new(
            Rng.Range(_track.minXForceForFlyWheel, _track.maxXForceForFlyWheel),
            Rng.Range(_track.minYForceForFlyWheel, _track.maxYForceForFlyWheel),
            Rng.Range(_track.minZForceForFlyWheel, _track.maxZForceForFlyWheel)));
        wheel.Node.Destroy(_track.secondsLifeTimeWheelAfterExplosion);
    }

    // The push comes last, since only a limp body can be thrown.
    private void Blast(CharacterRefs fighter, Vector3 centre)
    {
        var head = fighter.lastDamagedRagdollPart = fighter.Part(EnumBodyPart.Head);
        fighter.dontMoveAndAttackTillHit = false;
        // Stored before the state changes, so that whatever reacts to the change finds the cause.
        fighter.damageSource = EnumDamageSourceType.ExplodeCar;
        _characters.SetCharacterState(fighter, _track.stateCharacterAfterExplosionCar);
        head.body.AddImpulse((head.body.Position - centre).Normalized * _track.forceImpulseExplosionCar);
    }
}
