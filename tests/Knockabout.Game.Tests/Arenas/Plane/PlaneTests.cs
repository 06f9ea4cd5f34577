/*
 * Checks the scenery that streams past the plane, first one block on its own and then the whole
 * flight in the lobby. The second test samples the game once a second for 30 s, asserting the
 * spacing of the blocks each time and the roll at the end.
 */
namespace Knockabout.Game.Tests;

public sealed class PlaneTests
{
    [Fact]
    public void ABlockIsMeasuredOverItsViewsAndItsOwnPositionAndLosesItsColliders()
    {
        using var world = new World();
        var block = new Node("Block").Add<PlaneLevelPatternRefs>();
        block.Node.AddChild("Isle", new(5, 0, 0)).Show(new Mesh(m => m.Box(2, 1, 1, Dye.White, 0))).Node.Add<BoxCollider>();

        block.Setup();
        block.RemoveColliders();

        // The box is 2 wide around x = 5, so it ends at 6. Measured together with the block's own
        // position at 0 that gives 6, where the view alone would give 2.
        Assert.Equal(6, block.xBoundSize, 0.001f);
        Assert.Empty(block.Node.FindAllBelow<Collider>());
    }

    [Fact]
    public void InTheLobbyThePlaneKeepsRollingAndTheLandscapeNeverOpensAGap()
    {
        using var game = Shortcuts.ReturningPlayer(data => data.lastPlayedLevelId = "plane");
        var flight = game.Levels.currentLevel.Node.Require<PlaneLevelRef>();
        List<float> banks = [];
        for (var second = 0; second < 30; second++)
        {
            game.Wait(1);
            // Brings the angle into -180 to 180, so that a bank of 350 counts as -10.
            banks.Add(MathF.IEEERemainder(flight.plane.EulerAngles.X, 360));
            Assert.InRange(flight.patterns[^1].Node.Position.X, 0, flight.xPositionForRebuild);
            Assert.All(
                flight.patterns.Zip(flight.patterns.Skip(1)),
                pair => Assert.Equal(pair.First.xBoundSize, pair.Second.Node.Position.X - pair.First.Node.Position.X, 0.01f));
        }

        Assert.InRange(banks.Max(MathF.Abs), flight.minMaxRotationAngle.X - 0.1f, flight.minMaxRotationAngle.Y);
        Assert.True(banks[15..].Max() - banks[15..].Min() > 1);
        Assert.InRange(game.Characters.player!.Position.Y, -0.2f, 0.2f);
    }
}
