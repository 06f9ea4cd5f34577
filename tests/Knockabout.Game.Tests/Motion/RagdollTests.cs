/*
 * Tests the fighters' physical bodies in a bare Gym, without the game's rules: knock-outs, getting
 * up, posed spectators and the weapon layer. Most tests drive a Sparrer, run the Gym for some
 * seconds and then check bone positions, PoseError or the largest joint gap. That gap is a maximum
 * over the whole run, so one check at the end covers each frame before it.
 */
namespace Knockabout.Game.Tests;

public class RagdollTests
{
    /// <summary>
    /// At 0.2 the Gym shrinks the physics step alike and plays 300 frames for each second of game
    /// time instead of 60, and the same limits must hold.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0.2f)]
    public void A_fighter_walks_up_and_punches_and_its_rival_flies_lies_still_and_stands_up(float timeScale)
    {
        using var gym = new Gym(timeScale);
        var (attacker, victim) = WalkUpAndPunch(gym);

        Assert.True(victim.Blender.IsLimp, "The punch made no contact.");
        gym.Run(3.5f);
        // The model stays behind while the limp body flies, so the distance between hip and model
        // is the length of the throw.
        Assert.InRange(Vector3.Distance(victim[Bone.Hip].Position.Flat, victim.Model.Position.Flat), 2, 6);
        Assert.All(victim.Blender.Bones, bone => Assert.InRange(bone.Body.Position.Y, 0.07f, 0.75f));
        Assert.All(victim.Blender.Bones, bone => Assert.InRange(bone.Body.Velocity.Length(), 0, 0.05f));

        victim.StandUp();
        // The first 0.8 seconds are for getting up and go unchecked; after that the head must keep
        // its standing height on each frame.
        gym.Run(0.8f);
        gym.Run(0.5f, () => Assert.InRange(victim[Bone.Head].Position.Y, 1.4f, 1.8f));
        Assert.InRange(victim.PoseError, 0, 0.08f);
        Assert.InRange(victim.Model.Position.Y, -0.02f, 0.02f);
        Assert.InRange(attacker.PoseError, 0, 0.08f);
        Assert.InRange(gym.LargestJointGap, 0, 0.05f);
    }

    [Fact]
    public void The_same_bout_ends_with_every_bone_in_the_same_place()
    {
        static Vector3[] Bout()
        {
            using var gym = new Gym();
            var victim = WalkUpAndPunch(gym).Victim;
            gym.Run(2);
            return [.. victim.Blender.Bones.Select(bone => bone.Body.Position)];
        }

        // Compares exactly, with no tolerance: two fresh Gyms given the same steps must agree to
        // the last bit.
        Assert.Equal(Bout(), Bout());
    }

    [Theory]
    [InlineData(Bone.Head)]
    [InlineData(Bone.HandLeft)]
    public void A_huge_blow_on_one_bone_stops_a_charge_moves_the_whole_body_and_opens_no_joint(Bone struck)
    {
        using var gym = new Gym();
        var fighter = gym.Add();
        fighter.Walk(180);
        gym.Run(0.5f);
        Vector3 Momentum() =>
            fighter.Blender.Bones.Aggregate(Vector3.Zero, (sum, bone) => sum + bone.Body.Velocity * bone.Body.Mass);
        var before = Momentum();

        fighter.KnockOut(struck, new Vector3(0, 400, 1000));

        // The blow adds 400 to the upward momentum, but along Z the total is 1000 and not before.Z
        // + 1000: the charge towards -Z is cancelled, not merely outweighed.
        Assert.InRange(Vector3.Distance(Momentum(), new Vector3(before.X, before.Y + 400, 1000)), 0, 0.1f);
        gym.Run(4);
        Assert.InRange(gym.LargestJointGap, 0, 0.05f);
    }

    [Fact]
    public void Turning_the_model_every_frame_does_not_hold_the_bones_back()
    {
        using var gym = new Gym();
        var fighter = gym.Add();
        fighter.Walk(0);

        gym.Run(2, () => fighter.Model.Rotate(new Vector3(0, 1, 0)));

        Assert.InRange(Vector3.Distance(fighter[Bone.Hip].Node.Position.Flat, fighter.Model.Position.Flat), 0, 0.02f);
    }

    [Fact]
    public void A_revived_body_is_gathered_up_at_its_new_place()
    {
        using var gym = new Gym();
        var fighter = gym.Add();
        gym.Run(0.2f);
        fighter.KnockOut(Bone.Chest, new Vector3(300, 100, 0));
        gym.Run(2);

        // The model is moved while the body is in VeryDead, and the switch to Default comes only
        // after that, so the body is gathered at the new place and not where it fell.
        fighter.Blender.SwitchTo(RagdollState.VeryDead);
        fighter.Animator.Set("IsFalling", false);
        fighter.Model.Position = new Vector3(-8, 0, 3);
        gym.Run(0.2f);
        fighter.Blender.SwitchTo(RagdollState.Default);
        gym.Run(0.3f);

        // 0.67 is the height of a standing hip, so this checks the stance as well as the place.
        Assert.InRange(Vector3.Distance(fighter[Bone.Hip].Position, new Vector3(-8, 0.67f, 3)), 0, 0.1f);
        Assert.InRange(fighter.PoseError, 0, 0.08f);
        Assert.InRange(gym.LargestJointGap, 0, 0.05f);
    }

    [Theory]
    [InlineData(RagdollState.VeryDead)]
    [InlineData(RagdollState.FullAnimation)]
    public void A_posed_spectator_cheers_exactly_as_animated_and_can_still_be_felled(RagdollState state)
    {
        using var gym = new Gym();
        var fan = gym.Add();
        fan.Blender.SwitchTo(state);
        fan.Animator.Graph = FighterGraphs.Fan;
        fan.Animator.Set("Speed", 1);
        fan.Animator.FadeToOverFraction("Idle3", 0.2f);
        var highest = 0f;

        gym.Run(2, () => highest = MathF.Max(highest, fan[Bone.HandLeft].Node.Position.Y));
        Assert.InRange(highest, 1.9f, 2.3f);
        // Far tighter than the 0.08 allowed to bodies moved by physics, because a posed fan has to
        // follow its animation exactly.
        Assert.InRange(fan.PoseError, 0, 0.001f);

        fan.Animator.Play("dead");
        fan.KnockOut(Bone.Head, new Vector3(0, 0, -150));
        gym.Run(2);
        Assert.InRange(fan[Bone.Head].Position.Y, 0.3f, 0.6f);
        Assert.InRange(gym.LargestJointGap, 0, 0.05f);
    }

    [Fact]
    public void The_weapon_layer_holds_the_right_arm_but_lets_it_swing()
    {
        using var gym = new Gym();
        var (armed, bare) = (gym.Add(), gym.Add(new Vector3(5, 0, 0)));
        armed.Animator.WeighLayer(1, 1);
        // Compares the poses the bones aim for. The fighters stand 5 apart and yet their left
        // hands must agree within 0.001, so the targets do not include where each one stands.
        float Apart(Bone bone) =>
            Vector3.Distance(armed.Blender.Bones[(int)bone].Target.Position, bare.Blender.Bones[(int)bone].Target.Position);

        gym.Run(0.5f);
        Assert.True(Apart(Bone.HandRight) > 0.2f && Apart(Bone.HandLeft) < 0.001f);

        armed.Attack(WeaponClips.OneHandSwing);
        bare.Attack(WeaponClips.OneHandSwing);
        gym.Run(0.2f);
        // During the swing the layer must give way, so that the armed hand follows the clip just
        // as the bare one does.
        Assert.True(Apart(Bone.HandRight) < 0.001f);
    }

    [Fact]
    public void The_rig_has_its_right_hand_on_the_right_and_its_chest_down_axis_out_of_the_back()
    {
        var rig = new FighterRig();
        rig.TakeGuard();

        Assert.True(rig[Bone.HandRight].Position.X > 0 && rig[Bone.FootLeft].Position.X < 0);
        // Up points forward along Z here, which puts the chest's down axis out of the back.
        Assert.True(rig[Bone.Chest].Up.Z > 0.9f);
        Assert.Same(rig.Ragdoll, rig.Model.Children[0]);
    }

    /// <summary>
    /// The victim stands 5 ahead and faces the attacker, who walks for 0.95 seconds to come within
    /// reach. Returns when the punch clip ends, with the victim still in flight or falling if it
    /// was hit.
    /// </summary>
    private static (Sparrer Attacker, Sparrer Victim) WalkUpAndPunch(Gym gym)
    {
        var (attacker, victim) = (gym.Add(), gym.Add(new Vector3(0, 0, 5), yaw: 180));
        attacker.Walk(0);
        gym.Run(0.95f);
        victim.WhenTouchedBy(attacker, (touched, by) =>
        {
            // Only the right hand counts, and only until the victim goes limp; without that second
            // condition, further touches of the same punch would add more blows.
            if (by == Bone.HandRight && !victim.Blender.IsLimp)
                victim.KnockOut(touched, new Vector3(0, 80, 270));
        });
        attacker.Attack(Punches.Cross);
        gym.Run(Punches.Cross.Length);
        return (attacker, victim);
    }
}
