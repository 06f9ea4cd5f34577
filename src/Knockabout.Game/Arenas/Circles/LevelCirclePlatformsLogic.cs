/*
 * Tick runs two timers kept on the arena: one for how long the chosen platforms turn, one for the
 * pause before StartTurning makes a new choice. FixedTick turns the chosen platforms, then looks
 * under each fighter and carries those who stay on the same platform. Each fighter has one
 * CharacterConnectionData, rebuilt whenever the characters are set, which remembers the body
 * underfoot from step to step. The turning must come before the carrying, which needs the pose
 * each platform is bound for.
 */
namespace Knockabout.Game;

/// <summary>Turns a changing choice of round platforms, and carries those who stand on them.</summary>
public sealed class LevelCirclePlatformsLogic(LevelsFeature levels, CharactersFeature characters)
    : ArenaLogic<LevelCirclePlatformsRefs>(levels), ITick, IFixedTick
{
    protected override bool WakesEarly => true;

    public override void Start()
    {
        base.Start();
        Listen(characters.OnAllCharactersSet, InitCharactersConnectionData);
    }

    public void Tick()
    {
        if (Fight is not { } arena)
            return;

        // The end of a turn starts the pause, and the end of the pause starts the next turn. Enter
        // sets both timers, so the first pause runs alongside the first turn and may bring a new
        // choice before it ends.
        if (Countdown.RunsOut(ref arena.platformRotationTimer))
            arena.platformActivateTimer = RandomHelper.Random(arena.platformActivateTimerRange);
        if (Countdown.RunsOut(ref arena.platformActivateTimer))
            StartTurning(arena);
    }

    public void FixedTick()
    {
        if (Fight is not { } arena)
            return;

        if (arena.platformRotationTimer > 0)
            CirclePlatformsRotation(arena);

        foreach (var ride in arena.characterConnectionDatas)
        {
            // The last step's body is kept before the new search overwrites it. Only the same
            // platform in two steps running carries a fighter, so the step of landing or crossing
            // over does not.
            ride.previousConnectedBody = ride.connectedBody;
            // A fighter who is down has no platform, and must be found on one for two steps again
            // after getting up.
            ride.connectedBody = ride.character.IsDown ? null : FindPlatformUnder(ride.character);
            if (ride.connectedBody is { } platform && platform == ride.previousConnectedBody)
                Carry(ride, platform);
        }
    }

    protected override void Enter(LevelCirclePlatformsRefs arena)
    {
        arena.allCirclePlatforms = arena.Node.FindAllBelow<CirclePlatformRefs>();
        foreach (var platform in arena.allCirclePlatforms)
        {
            platform.ready = true;
            // Picks one of the two ways round the z axis, kept for the whole stay in the arena.
            platform.rotationDirection = Rng.Value >= 0.5f ? Vector3.Forward : Vector3.Back;
        }

        StartTurning(arena);
        arena.platformActivateTimer = RandomHelper.Random(arena.platformActivateTimerRange);
    }

    private static void StartTurning(LevelCirclePlatformsRefs arena)
    {
        var platforms = arena.allCirclePlatforms;
        // All platforms get a new speed, though only the chosen ones use it.
        foreach (var platform in platforms)
            platform.rotationSpeed = RandomHelper.Random(arena.platformsRotationSpeedRange);

        platforms.Shuffle();
        // The shuffle makes the first few a random choice, and the cast rounds down: half of 5
        // platforms is 2. Replacing the list stops those not chosen again.
        arena.activeRotationCirclePlatforms = [.. platforms.Take((int)(arena.percentOfActivePlatforms * platforms.Count))];
        arena.platformRotationTimer = RandomHelper.Random(arena.platformRotationTimeRange);
    }

    private static void CirclePlatformsRotation(LevelCirclePlatformsRefs arena)
    {
        foreach (var platform in arena.activeRotationCirclePlatforms)
        {
            // Degrees a second become degrees for this step: 90 at a step of 0.02 s gives 1.8.
            var turn = Quaternion.Euler(platform.rotationDirection * platform.rotationSpeed * Clock.FixedStep);
            // Normalizing keeps rounding errors from building up over many small turns.
            if (platform.ready)
                platform.body.TurnTo(Quaternion.Normalize(platform.body.Rotation * turn));
        }
    }

    // The node still has the platform's present pose, and the body the one it is bound for. Following the point through the
    // coming step keeps a rider on its spot, where the last step's velocity would spiral it outwards.
    private static void Carry(CharacterConnectionData ride, Body platform)
    {
        ride.connectionWorldPosition = ride.character.mainBody.Position;
        ride.connectionLocalPosition = platform.Node.ToLocal(ride.connectionWorldPosition);
        var carried = new Pose(platform.Position, platform.Rotation).Apply(ride.connectionLocalPosition);
        // The distance to the carried spot over one step gives the speed needed: 0.04 units in
        // 0.02 s is 2 units a second.
        ride.connectionVelocity = (carried - ride.connectionWorldPosition) / Clock.FixedStep;
        ride.character.model.Require<Motor>().Carry(ride.connectionVelocity);
    }

    private Body? FindPlatformUnder(CharacterRefs fighter)
    {
        var settings = characters.settings;
        var origin = fighter.mainBody.Position + Vector3.Up * settings.groundCheckSpherecastOriginOffset;
        // Only a kinematic body counts as a platform; fixed ground, a loose body or no hit gives
        // null.
        return Physics.CastSphere(
                origin, settings.groundCheckSpherecastRadius, Vector3.Down, settings.groundCheckRaycastDistance,
                Levels.settings.groundLayers, out var hit)
            && hit.Body is { IsKinematic: true } body ? body : null;
    }

    /// <summary>
    /// Without a Fight nothing is assigned, and the list is not even built. Fresh entries start
    /// with no body, so nobody is carried on the first step.
    /// </summary>
    private void InitCharactersConnectionData() => Fight?.characterConnectionDatas =
        [.. characters.allCharacters.Select(fighter => new CharacterConnectionData { character = fighter })];
}
