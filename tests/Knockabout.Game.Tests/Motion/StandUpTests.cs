/*
 * Knocks a fighter over in a gym, leaves it lying, stands it up and samples its head height frame
 * by frame, so that wind-up and rise can be timed against the moment it regains control.
 */
namespace Knockabout.Game.Tests;

public sealed class StandUpTests
{
    private const float StandUpSeconds = 1;

    /// <summary>A push from the front lays a fighter on its back, one from behind on its front.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(180)]
    public void A_fighter_gathers_itself_rises_in_about_half_a_second_and_is_up_before_the_rules_let_it_go(float yaw)
    {
        using var gym = new Gym();
        var fighter = gym.Add(yaw: yaw);
        gym.Run(0.5f);
        fighter.KnockOut(Bone.Head, new Vector3(0, 80, 270));
        gym.Run(2.5f);
        fighter.StandUp();

        // NaN stands for a height not yet passed, so each time is taken at the first crossing
        // alone. Comparisons with NaN are false, so a head that never gets there fails the
        // assertions below.
        var (seconds, leaves, up) = (0f, float.NaN, float.NaN);
        var trace = "";
        gym.Run(1.3f, () =>
        {
            seconds += 1 / 60f;
            var head = fighter[Bone.Head].Position.Y;
            leaves = float.IsNaN(leaves) && head > 0.55f ? seconds : leaves;
            up = float.IsNaN(up) && head > 1.45f ? seconds : up;
            trace += $" {head:0.00}";
        });

        var index = fighter.Animator.Number("StandUpIndex");
        var timing = $"off the floor at {leaves:0.00} s, up at {up:0.00} s, index {index} {trace}";
        Assert.True(leaves >= 0.15f, $"No wind-up: {timing}.");
        Assert.True(up - leaves is >= 0.4f and <= 0.6f, $"The rise is no half second: {timing}.");
        Assert.True(up < StandUpSeconds, $"Still rising when the rules let it go: {timing}.");
        Assert.InRange(gym.LargestJointGap, 0, 0.05f);
    }
}
