/*
 * Leans the floor towards a target that glides above it while the level is running. Enter stores
 * the level rotation and centres the target, OnUpdate turns the floor and starts a new glide
 * whenever the delay runs out, and any state other than Running turns the floor back.
 */
namespace Knockabout.Game;

/// <summary>Tilts the floor this way and that during a fight, and levels it afterwards.</summary>
public sealed class TriangleLevelLogic : ArenaComponent<TriangleLevelRefs>
{
    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(Levels.OnStateSet, ResetLevelRotation);
    }

    protected override void Enter(TriangleLevelRefs arena)
    {
        DrawDelay(arena);
        arena.startRotation = arena.rotatePart.Rotation;
        // Straight above the floor, so the fight begins without a lean.
        arena.rotationTarget.Position = arena.rotatePart.Position + Vector3.Up * arena.height;
    }

    protected override void OnUpdate()
    {
        if (Arena is not { } arena || Levels.state != EnumLevelState.Running)
            return;

        // The view is close to vertical, so a horizontal vector has to serve as the up hint.
        arena.rotatePart.Rotation = Quaternion.LookAlong(arena.rotationTarget.Position - arena.rotatePart.Position, Vector3.Back);
        if (!Countdown.RunsOut(ref arena.rotationDelay))
            return;

        DrawDelay(arena);
        // A radius of 2 at a height of 10 leans the floor by about 11 degrees at most.
        arena.rotationTarget.TweenPosition((Rng.InSphere * arena.radius) with { Y = arena.height }, arena.rotateTime);
    }

    /// <summary>
    /// The glide's own time is included, so a new glide does not cut into the last: 2 s of gliding
    /// and a rest of 1 to 3 s give 3 to 5 s.
    /// </summary>
    private static void DrawDelay(TriangleLevelRefs arena) =>
        arena.rotationDelay = arena.rotateTime + RandomHelper.Random(arena.rotateDelayRange);

    private void ResetLevelRotation()
    {
        if (Arena is { IsDestroyed: false } arena && Levels.state != EnumLevelState.Running)
            arena.rotatePart.TweenRotation(arena.startRotation, arena.rotateTime);
    }
}
