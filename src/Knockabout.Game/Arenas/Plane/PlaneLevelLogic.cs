/*
 * Moves the landscape instead of the plane: Tick shifts the parent of all blocks, and once the
 * rearmost block has passed the limit, Recycle puts it in front. The rolling runs apart from Tick,
 * as a chain of tweens that Enter starts and each finished roll renews.
 */
namespace Knockabout.Game;

/// <summary>Flies the plane, in the lobby too: it rolls from side to side while the landscape goes round like a belt.</summary>
public sealed class PlaneLevelLogic(LevelsFeature levels) : ArenaLogic<PlaneLevelRef>(levels), ITick
{
    protected override bool RunsInLobby => true;

    public void Tick()
    {
        if (Arena is not { } flight)
            return;

        var belt = flight.patternsParent;
        belt.Position += belt.Rotation * flight.direction * flight.patternsMoveSpeed * Clock.Delta;
        if (flight.patterns[^1].Node.Position.X >= flight.xPositionForRebuild)
            Recycle(flight.patterns);
        foreach (var part in flight.planeRotationParts)
            part.Rotate(Vector3.Forward * flight.partsRotationSpeed * Clock.Delta);
    }

    protected override void Enter(PlaneLevelRef arena) => PlaneRotation(arena);

    private static void PlaneRotation(PlaneLevelRef flight)
    {
        var side = Rng.Value > 0.5f ? 1 : -1;
        // An absolute rotation, not a step from the present one, so successive rolls do not add
        // up.
        var bank = Quaternion.Euler(side * RandomHelper.RandomFromVector(flight.minMaxRotationAngle), 0, 0);
        var seconds = RandomHelper.RandomFromVector(flight.rotationTimeRange);
        Tween.To(() => flight.planeBody.Rotation, flight.planeBody.TurnTo, bank, seconds)
            .After(RandomHelper.RandomFromVector(flight.delayBeforeActionRange))
            .Eased(Ease.InOutSine)
            .LinkedTo(flight.plane)
            .Then(() => PlaneRotation(flight));
    }

    private static void Recycle(List<PlaneLevelPatternRefs> blocks)
    {
        var last = blocks[^1];
        var front = blocks[0].Node.LocalPosition;
        blocks.RemoveAt(blocks.Count - 1);
        blocks.Insert(0, last);
        // The moved block's own length sets the gap: with the front at -40 and a length of 20 it
        // lands at -60. A random half turn varies the view.
        last.Node.SetLocalPose(new(front.X - last.xBoundSize, front.Y, 0), Quaternion.Euler(0, Rng.Value >= 0.5f ? 180 : 0, 0));
    }
}
