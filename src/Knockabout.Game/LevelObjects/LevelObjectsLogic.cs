/*
 * Keeps the dangerous state of an arena's props and connects contacts to BallStrikes. Start
 * subscribes to the features' events; before each level the contact subscriptions are cleared, and
 * InitLevelObjects then renews the cancellation and starts the loops that drop balls and switch
 * props. Tick measures active time and tends the big cannon balls, while FixedTick judges struck
 * balls by their speed. The loops, the timers in BallStrikes and the on-call activations share one
 * cancellation.
 */
namespace Knockabout.Game;

/// <summary>Decides when an arena's props are dangerous, rains its beach balls, and lets fighters and balls meet.</summary>
public sealed class LevelObjectsLogic(
    LevelsFeature levels, CharactersFeature characters, CharactersWeaponsFeature weapons, AudioFeature audio)
    : Logic, IStart, ITick, IFixedTick, IDisposable
{
    /// <summary>A struck ball stays dangerous for this long, however slowly it leaves.</summary>
    public const float StruckTime = 1;

    private static readonly AnimationParameter ActivateParamHash = "Activate";
    private static readonly AnimationParameter DeactivateParamHash = "Deactivate";

    private readonly RenewableCancellation _cancellation = new();
    private readonly ContactSubscriptions _subscriptions = new();
    private readonly Subscriptions _calls = new();
    private BallStrikes _strikes = null!;
    private PartSensors _sensors = null!;

    private LevelsSettings Settings => levels.settings;

    private bool IsFighting => levels.state == EnumLevelState.Running && levels.currentLevel.Exists();

    public void Start()
    {
        // BallStrikes must come first, since the sensors are bound to its method.
        _strikes = new(levels, characters, audio, _cancellation);
        _sensors = new(_strikes.BodyPartTriggerEntered);
        Listen(characters.OnAllCharactersSet, Init);
        Listen(characters.OnCharacterStateSet, ResetLastDamagedLevelObject);
        Listen(levels.OnLevelObjectRefsSpawned, AddLevelObjectToCurrentLevelList);
        Listen(levels.OnLevelSet, InitLevelObjects);
        Listen(weapons.OnCharacterEquippedWeapon, InitWeaponCollision);
        Listen(weapons.OnCharacterWantToUnequipWeapon, UnsubscribeWeaponCollision);
        Listen(levels.OnBeforeLevelSet, ClearSubscriptions);
    }

    public void Dispose()
    {
        ClearSubscriptions();
        _cancellation.Dispose();
    }

    public void Tick()
    {
        if (levels.levelWithBallsSpawnPoints && levels.currentLevel.Exists())
            AddForceToLevelBeachBalls();
        if (!IsFighting)
            return;

        // Adds up while the prop is active and falls to zero in the first frame that finds it
        // inactive: three frames of 0.02 seconds give 0.06, then 0.
        foreach (var prop in LiveProps())
            prop.activeStateTime = prop.activated ? prop.activeStateTime + Clock.Delta : 0;
        TendCannonShots(levels.currentLevel.bigBalls);
    }

    public void FixedTick()
    {
        if (!IsFighting)
            return;

        foreach (var prop in LiveProps())
        {
            var sinceStruck = Clock.Time - prop.lastActivationByObjectTime;
            // Before StruckTime has passed the flag is left alone, so a ball that starts slowly
            // stays dangerous. Afterwards speed decides in both directions: with a minimum of 3, a
            // ball at 2 is switched off and one that speeds up to 4 is switched on again. Without
            // a body the comparison is false.
            if (prop is { activatedType: EnumActivateType.Velocity, activatedByCharacter: not null } && sinceStruck >= StruckTime)
                prop.activated = prop.body?.Velocity.Length() >= Settings.levelObjectsMinVelocityToActive;
            if (sinceStruck >= Settings.secondsToResetLevelObjectActivator)
                ResetActivator(prop);
        }
    }

    /// <summary>
    /// A call to a prop that is already active is dropped, so it neither lengthens the current
    /// spell nor starts a second timer that would cut a later one short.
    /// </summary>
    public void ActivateLevelObject(LevelObjectRefs prop)
    {
        if (!prop.activated)
            ActivateLevelObjectAsync(prop, _cancellation.Token).Forget();
    }

    private static async Task ActivateLevelObjectAsync(LevelObjectRefs prop, CancellationToken token)
    {
        await StayActive(prop, token);
        // The prop may have been destroyed during the wait.
        if (prop.Exists())
            prop.animator?.Fire(DeactivateParamHash);
    }

    /// <summary>
    /// Pauses first, then activates, and repeats until the prop is gone or the token is cancelled.
    /// </summary>
    private static async Task ActivateLevelObjectAfterDelayAsync(LevelObjectRefs prop, CancellationToken token)
    {
        while (prop.Exists())
        {
            await Wait.Seconds(RandomHelper.Random(prop.activateDelayRange), token);
            if (prop.Exists())
                await StayActive(prop, token);
        }
    }

    /// <summary>
    /// Sets the flag and the animation together, but leaves the Deactivate trigger to
    /// ActivateLevelObjectAsync.
    /// </summary>
    private static async Task StayActive(LevelObjectRefs prop, CancellationToken token)
    {
        prop.activated = true;
        prop.animator?.Fire(ActivateParamHash);
        await Wait.Seconds(prop.activatedDuration, token);
        prop.activated = false;
    }

    /// <summary>
    /// Undoes BallStrikes.Latch when an attack begins, so each new attack can strike a prop again.
    /// </summary>
    private static void ResetLastDamagedLevelObject(CharacterRefs fighter)
    {
        if (fighter.state == EnumCharacterState.Attacking)
            fighter.lastDamagedLevelObject = null;
    }

    /// <summary>
    /// Makes the blades solid to the prop again and lets the same fighter's weapon strike it once
    /// more. Repeating it on a prop that is already reset changes nothing.
    /// </summary>
    private static void ResetActivator(LevelObjectRefs prop)
    {
        foreach (var blade in prop.ignoringActivationColliders)
            blade.IgnoreAll(prop.colliders, false);
        prop.ignoringActivationColliders.Clear();
        prop.activatedByObject = null;
    }

    /// <summary>
    /// Hands out the level's own list and not a copy, so a caller must not add or remove props
    /// while looping over it.
    /// </summary>
    private List<LevelObjectRefs> LiveProps()
    {
        levels.currentLevel.levelObjects.RemoveAll(static prop => !prop.Exists());
        return levels.currentLevel.levelObjects;
    }

    // A ball that is still waiting to drop would save the pull up and leave like a bullet. The pull is tuned as one in
    // every frame at sixty a second.
    private void AddForceToLevelBeachBalls()
    {
        foreach (var prop in levels.currentLevel.levelObjects)
        {
            if (prop is { type: EnumLevelObjectType.BeachBall, Node.ActiveInWorld: true } && Clock.Delta > 0)
                prop.body?.AddAcceleration(Vector3.Down * (Settings.ballsAdditionalGravity * Clock.Sixtieths));
        }
    }

    private void TendCannonShots(List<LevelObjectRefs> balls)
    {
        // With the death zone at a height of -10 and an offset of 5, balls are destroyed at -15
        // and below.
        var lostBelow = levels.deathZone.Node.Position.Y - Settings.bigBallYOffsetToDestroy;
        foreach (var ball in balls)
        {
            // The flag can only be switched off here: a ball that has once been too slow, or has
            // no body, does not become active again by gaining speed.
            ball.activated &= ball.body?.Velocity.Length() >= Settings.bigBallMinVelocityToDeactivate;
            if (ball.Node.Position.Y <= lostBelow)
                ball.Node.Destroy();
        }

        // Done after the loop, because changing a list while enumerating it throws.
        balls.RemoveAll(static ball => !ball.Exists());
    }

    /// <summary>
    /// Checks every fighter and body part before listening, so a missing one stops the setup with
    /// an exception and no sensor is attached.
    /// </summary>
    private void Init()
    {
        foreach (var fighter in characters.allCharacters)
        {
            if (!fighter.Exists())
                throw new InvalidOperationException("Level Object logic try init NULLED character");
            if (fighter.ragdollParts.Any(part => !part.Exists()))
                throw new InvalidOperationException("Level Object logic try interact with nulled ragdoll part");
        }

        _sensors.ListenTo(characters.allCharacters);
    }

    private void AddLevelObjectToCurrentLevelList(LevelObjectRefs prop) => levels.currentLevel.levelObjects.Add(prop);

    private void InitLevelObjects()
    {
        // Comes before a token is handed out below, so that the loops belong to this arena.
        _cancellation.Renew();
        var level = levels.currentLevel;
        var clouds = Array.FindAll(level.spawnPoints, point => point.type == EnumSpawnPointType.Ball);
        levels.levelWithBallsSpawnPoints = clouds.Length > 0;
        // Each ball point gets its own loop. While the fight is running, a loop spawns its first
        // ball right here, before its first wait, so that ball is already listed when the props
        // are gone through below.
        foreach (var cloud in clouds)
            SpawnBallAfterDelayAsync(cloud.Node.Position, _cancellation.Token).Forget();

        foreach (var prop in level.levelObjects)
        {
            if (prop.activatedType == EnumActivateType.OnCall)
                _calls.Listen(prop.OnCallToAction, ActivateLevelObject);
            if (prop is { type: EnumLevelObjectType.KnockOutObject, collisionCatcher: { } catcher })
                _subscriptions.Set(catcher, OnPropsCollision);
            if (prop.activatedType == EnumActivateType.RandomFromRange)
                ActivateLevelObjectAfterDelayAsync(prop, _cancellation.Token).Forget();
        }
    }

    /// <summary>
    /// The ball is made at once but stays inactive at its point for the random delay, then drops
    /// with a spin. The state is checked once per round, so a ball that is already waiting still
    /// drops after the fight has ended.
    /// </summary>
    private async Task SpawnBallAfterDelayAsync(Vector3 position, CancellationToken token)
    {
        while (levels.state == EnumLevelState.Running && Settings.beachBallTemplate is { } template)
        {
            var ball = template.Spawn(position, Rng.Rotation, levels.currentLevel.Node);
            ball.type = EnumLevelObjectType.BeachBall;
            ball.Node.Active = false;
            AddLevelObjectToCurrentLevelList(ball);

            await Wait.Seconds(RandomHelper.Random(Settings.ballSpawnDelayRange), token);
            // A ball destroyed while it waited is simply replaced by the next one.
            if (!ball.Exists())
                continue;

            ball.Node.Active = true;
            ball.body?.AddAngularImpulse(Rng.Direction * Settings.ballsTorque);
        }
    }

    private void InitWeaponCollision(CharacterRefs fighter)
    {
        // The catcher is the key, and UnsubscribeWeaponCollision removes the entry by the same
        // one.
        if (fighter.weapon is { collisionCatcher: { } catcher } weapon)
            _subscriptions.Set(catcher, contact => _strikes.OnCharacterWeaponCollisionEnter(contact, fighter, weapon));
    }

    private void UnsubscribeWeaponCollision(CharacterRefs fighter, WeaponRefs weapon) =>
        _subscriptions.Remove(weapon.collisionCatcher);

    private void OnPropsCollision(Contact contact)
    {
        // Contacts with other layers show no effect. The effect is raised by 0.1 above the contact
        // point and turned to the surface.
        if (contact.Node.Layer == Layers.Default)
            Settings.collisionWithPropsVFXTemplate?.Spawn(
                contact.Point + Vector3.Up * 0.1f, Quaternion.LookAlong(Vector3.Forward, contact.Normal));
    }

    /// <summary>
    /// Does not cancel the running loops; Renew and Dispose deal with those. InitLevelObjects
    /// listens through _calls again afterwards, so it has to stay usable after its Dispose.
    /// </summary>
    private void ClearSubscriptions()
    {
        _sensors.Clear();
        _subscriptions.Clear();
        _calls.Dispose();
    }
}
