/*
 * Steers the penguin from two loops: Tick turns it, moves it on to the next patrol point and
 * checks its height, while FixedTick drives its body. Enter picks the lobby or the fight route and
 * sets walking, which both loops read. A bump from a fighter or a drop to the kill height ends in
 * KillPenguin, which clears walking and so leaves the body to physics.
 */
namespace Knockabout.Game;

/// <summary>Walks the floe's penguin round its loop, until it falls in or is caught up in the fight.</summary>
public sealed class PenguinLogic(LevelsFeature levels) : ArenaLogic<LevelIcePlatformRefs>(levels), ITick, IFixedTick
{
    private const float IdleFade = 0.2f;

    private static readonly Quaternion Sideways = Quaternion.Euler(0, 90, 0);

    private readonly ContactSubscriptions _bumps = new();

    protected override bool RunsInLobby => true;

    public void Tick()
    {
        if (Arena is not { penguin: { IsDestroyed: false } penguin } floe)
            return;

        if (penguin.walking)
            PenguinRotation(penguin);
        // The modulo closes the loop: with 4 points, index 3 goes back to 0. The route must hold
        // at least one point, as WayAhead indexes into it.
        if (penguin.WayAhead.Length() <= penguin.distanceToChangePoint)
            penguin.patrolPointIndex = (penguin.patrolPointIndex + 1) % penguin.patrolPoints.Count;
        if (!penguin.dead && penguin.Node.Position.Y <= floe.penguinYKillPos)
            KillPenguin(penguin);
    }

    public void FixedTick()
    {
        if (Arena?.penguin is not { IsDestroyed: false, walking: true } penguin)
            return;

        var stride = penguin.WayAhead.Normalized * penguin.movementSpeed * Clock.FixedStep;
        // Y is kept from the body, so walking does not cancel a fall.
        penguin.body.Velocity = stride with { Y = penguin.body.Velocity.Y };
    }

    protected override void Enter(LevelIcePlatformRefs arena)
    {
        if (arena.penguin is not { } penguin)
            return;

        penguin.patrolPoints = Fight is null ? arena.penguinLobbyPatrolPoints : arena.penguinRunningPatrolPoints;
        penguin.walking = true;
        if (penguin.collisionCatcher is { } catcher)
            _bumps.Set(catcher, contact => OnPenguinCollision(penguin, contact));
    }

    protected override void Leave(LevelIcePlatformRefs arena) => _bumps.Clear();

    protected override void Finish(LevelIcePlatformRefs arena)
    {
        if (arena.penguin is not { dead: false } penguin)
            return;

        penguin.walking = false;
        penguin.animator.FadeTo(PenguinRefs.IdleState, IdleFade);
    }

    private static void PenguinRotation(PenguinRefs penguin)
    {
        var wanted = Quaternion.LookAlong(penguin.WayAhead) * Sideways;
        // Closes a share of the turn that is left: a rotationSpeed of 5 over 0.02 s gives 0.1 of
        // it. The clamp stops a long frame from overshooting.
        penguin.Node.Rotation =
            Quaternion.Slerp(penguin.Node.Rotation, wanted, Maths.Clamp01(Clock.Delta * penguin.rotationSpeed));
    }

    private static void OnPenguinCollision(PenguinRefs penguin, Contact contact)
    {
        // A fighter in state None or StandingUp does not count as a hit.
        if (penguin.dead || contact.Node.FindAbove<CharacterRefs>()
                is not { state: not (EnumCharacterState.None or EnumCharacterState.StandingUp) } fighter)
            return;

        // This comes before the impulse because it clears walking; otherwise FixedTick would
        // overwrite the sideways push at its next step.
        KillPenguin(penguin);
        penguin.body.LockedRotation = Axes.None;
        penguin.body.AddImpulse(((penguin.Node.Position - fighter.Position).Normalized + Vector3.Up) * Rng.Range(5, 10));
    }

    private static void KillPenguin(PenguinRefs penguin)
    {
        (penguin.walking, penguin.dead) = (false, true);
        penguin.animator.Play(PenguinRefs.DeathState);
    }
}
