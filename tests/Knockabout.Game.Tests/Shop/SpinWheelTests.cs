/*
 * Builds a small wheel in a bare world without a game, spins it for two seconds in steps of a
 * sixtieth and checks the layout and the angle where it stops.
 */
namespace Knockabout.Game.Tests;

public sealed class SpinWheelTests
{
    [Fact]
    public void TheWheelSpreadsItsRewardsAndSettlesOnItsTarget()
    {
        var world = new World();
        var node = world.Scenes.Root.AddChild("Wheel");
        var wheel = node.Add(new SpinWheelRefs
        {
            wheel = Widget.Of(node.AddChild("Disc")).Sized(60, 80),
            rewardView = new Node("Reward").Add<Image>().Sized(10, 10),
            rewardCount = 4,
            radiusOffset = 1,
            fullRotationCount = 1,
            targetAngle = 45,
            rotationSpeed = 900,
            stoppingRotation = 200,
        });

        wheel.CreateRewards();
        wheel.StartSpin();
        for (var frame = 0; frame < 120; frame++)
            world.Frame(1 / 60f);

        // Four rewards share the full turn, 360 / 4 = 90 degrees apart, starting at 0.
        Assert.Equal([0, 90, 180, 270], wheel.angledRewards.Select(reward => reward.angle));
        Assert.Equal(-50, wheel.createdRewards[1].Widget.Offset.Y, 0.01f);
        Assert.Equal(135, node.LocalEulerAngles.Z, 0.1f);
    }
}
