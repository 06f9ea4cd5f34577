/*
 * Runs one fighter on a gym floor and judges where it ends up: walking, on a slope, on a turning
 * floor and on a sliding one. Each test lets the gym settle or skips its start before it measures.
 */
namespace Knockabout.Game.Tests;

public class WalkingTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(52)]
    [InlineData(-90)]
    [InlineData(112)]
    [InlineData(180)]
    public void A_fighter_sets_off_at_once_and_jogs_at_its_walk_speed_on_planted_feet(float degrees)
    {
        using var gym = new Gym();
        var fighter = gym.Add(yaw: 30);
        gym.Run(0.3f);

        fighter.Walk(degrees, push: MathF.Sqrt(2));
        gym.Run(3 / 60f);
        Assert.True(fighter.Model.Position.Flat.Length() > 0.01f);

        // Half a second brings it up to speed, so the average over the next two seconds leaves the
        // start out.
        gym.Run(0.5f);
        var start = fighter.Model.Position;
        var foot = fighter[Bone.FootLeft];
        List<float> slips = [];
        gym.Run(2, () =>
        {
            if (foot.Position.Y < 0.105f)
                slips.Add(foot.Velocity.Flat.Length());
        });

        var velocity = (fighter.Model.Position - start) / 2;
        // The direction is relative to the fighter, which was added at yaw 30, so 52 should lead
        // it along 82.
        Assert.InRange(Vector3.Distance(velocity, Vector3.OnCircle(30 + degrees, Footwork.Speed)), 0, 0.1f);
        Assert.InRange(slips.Average(), 0, Footwork.Speed / 10);
    }

    /// <summary>
    /// The floor tilts by 20 degrees, whose tangent is about 0.36: a friction of 0.6 holds and 0.02
    /// slides.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0, 0.05f)]
    [InlineData(0.02f, 2, 20)]
    public void A_fighter_stands_on_a_slope_unless_it_is_slippery(float friction, float least, float most)
    {
        using var gym = new Gym();
        gym.Floor.Node.EulerAngles = new Vector3(20, 0, 0);
        var fighter = gym.Add(new Vector3(0, 0.05f, 0));
        fighter.Model.Require<Collider>().Material = new PhysicsMaterial(friction);

        gym.Run(3);

        Assert.InRange(fighter.Model.Position.Flat.Length(), least, most);
    }

    [Fact]
    public void A_spinning_floor_carries_and_turns_its_rider()
    {
        using var gym = new Gym();
        var fighter = gym.Add(new Vector3(3, 0, 0));

        var highestFoot = 0f;

        gym.Run(10, () =>
        {
            gym.Floor.Node.Rotate(new Vector3(0, 0.5f, 0));
            // The first second is ignored, so that settling onto the floor does not count as a
            // step.
            highestFoot = Clock.Time < 1 ? 0 : MathF.Max(highestFoot, fighter[Bone.FootLeft].Position.Y);
        });

        Assert.InRange(highestFoot, 0, 0.115f);
        Assert.InRange(Vector3.Distance(gym.Floor.Node.ToLocal(fighter.Model.Position), new Vector3(3, 0, 0)), 0, 0.1f);
        Assert.InRange(fighter.Model.Rotation.AngleTo(gym.Floor.Node.Rotation), 0, 3);
        Assert.InRange(fighter.PoseError, 0, 0.1f);
    }

    [Fact]
    public void A_rider_whom_the_arena_carries_itself_is_not_carried_twice()
    {
        using var gym = new Gym();
        var fighter = gym.Add();
        var motor = fighter.Model.Require<Motor>();
        Physics.Current.BeforeStep.Add(_ => motor.Carry(new Vector3(2, 0, 0)));

        // Floor and motor both move at 2 metres a second, so three seconds give 6 metres, or about
        // 12 if both were added.
        gym.Run(3, () => gym.Floor.Node.Position += new Vector3(2 / 60f, 0, 0));

        Assert.InRange(fighter.Model.Position.X, 5.8f, 6.1f);
    }
}
