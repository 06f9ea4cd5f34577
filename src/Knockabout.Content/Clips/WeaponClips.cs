/*
 * Builds the clips for carrying and swinging a weapon. The hold clips loop a single pose on the
 * arm bones only, while the swings and the whirl move the whole body and start from the same
 * OneHanded or TwoHanded pose, so a blow begins where the hold left the hands. Sweeping turns come
 * mainly from Spun, which rotates the complete pose.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>Holding and swinging a weapon, which stands out of the right fist along the hand's +z, where the thumb is.</summary>
public static class WeaponClips
{
    private static readonly Bone[] RightArm = [Bone.UpperArmRight, Bone.LowerArmRight, Bone.HandRight];
    /// <summary>
    /// Has to stay below RightArm, which it copies while the class is being initialised.
    /// </summary>
    private static readonly Bone[] BothArms = [Bone.UpperArmLeft, Bone.LowerArmLeft, Bone.HandLeft, .. RightArm];

    /// <summary>
    /// The negative cock tips the weapon away from the thumb's side, and the negative flare tucks
    /// the elbow in.
    /// </summary>
    private static readonly Stance OneHanded = Guard.RightHand(0.26f, -0.24f, 0.42f, flare: -10, cock: -25);
    /// <summary>
    /// The left glove reaches 0.5 m inwards from its own shoulder, across the body towards the
    /// right hand's grip.
    /// </summary>
    private static readonly Stance TwoHanded = Guard.RightHand(-0.02f, -0.14f, 0.54f, flare: -22, cock: -32)
        .LeftHand(-0.5f, -0.36f, 0.34f);

    /// <summary>
    /// Sets only hips and feet; the gloves remain Guard's until a swing places them.
    /// </summary>
    private static readonly Stance Stride = Guard
        .Hips(0, -0.14f, 0.08f, lean: 10, turn: -12).LeftFoot(0.2f, 0, 0.28f).RightFoot(0.2f, 0, -0.3f, point: 35);

    public static Clip OneHandHold { get; } = new Choreography("oneHandHold", OneHanded).Hold(0.1f).Loop(only: RightArm);

    public static Clip TwoHandHold { get; } = new Choreography("twoHandHold", TwoHanded).Hold(0.1f).Loop(only: BothArms);

    /// <summary>A chop from over the shoulder.</summary>
    public static Clip OneHandSwing { get; } = new Choreography("oneHandSwing", OneHanded)
        .Settle(0.2f, Guard.Hips(0.03f, -0.1f, -0.06f, turn: 24).Spine(lean: -12, twist: 26).Head(nod: -6, turn: 10)
            .RightHand(0.44f, 0.46f, 0.12f, flare: -25, cock: -25).Advanced(0.04f))
        .Drive(0.12f, Stride.Spine(lean: 8, twist: -24).RightHand(-0.12f, 0.16f, 0.69f, flare: 25, cock: -44).Advanced(0.42f))
        .Settle(0.13f, Stride.Dipped(0.05f).Spine(lean: 20, twist: -36).Head(nod: 12, turn: -12)
            .RightHand(-0.36f, -0.4f, 0.48f, flare: 30, cock: -44).LeftHand(0.3f, -0.1f, 0).Advanced(0.54f))
        .Recover(0.27f).Once(effort: 1);

    /// <summary>A level sweep from right to left, like a bat.</summary>
    public static Clip TwoHandSwing { get; } = new Choreography("twoHandSwing", TwoHanded)
        .Settle(0.24f, Sweep.Spun(30).Spine(twist: 38).Head(turn: -12)
            .RightHand(0.25f, 0.1f, 0.36f, flare: -50, cock: 10).Advanced(0.04f))
        .Drive(0.13f, Sweep.Spun(-25).Head(turn: 20).Advanced(0.42f))
        .Settle(0.16f, Sweep.Spun(-60).Spine(lean: 6, twist: -38).Head(turn: 5)
            .RightHand(-0.56f, 0.06f, 0.4f, flare: -60, cock: -44)
            .LeftHand(0.05f, -0.08f, 0.4f).Advanced(0.54f))
        .Recover(0.29f).Once(effort: 1);

    /// <summary>The super attack with any weapon: a whirl with it held out at arm's length.</summary>
    public static Clip Whirlwind { get; } = new Choreography("whirlwind", OneHanded)
        .Settle(0.22f, Whirl.Dipped(0.1f).Spun(50).Advanced(0.04f))
        .Drive(0.16f, Whirl.Spun(-90).Lifted(0.12f).Advanced(0.45f))
        .Through(0.32f, Whirl.Spun(-480).Lifted(0.16f).Advanced(1))
        .Settle(0.26f, Whirl.Dipped(0.08f).Spun(-720).Advanced(1.15f))
        .Recover(0.16f).Once(effort: 1);

    /// <summary>
    /// The spine is left untwisted because the swing spins the whole pose instead, from 30 through
    /// -25 to -60, which is 90 degrees to the left.
    /// </summary>
    private static Stance Sweep => Guard.Hips(0, -0.14f, 0, lean: 6, turn: 6).Spine(lean: 4)
        .RightHand(-0.28f, 0.06f, 0.64f, flare: -70, cock: -44).LeftHand(-0.4f, -0.06f, 0.4f);

    /// <summary>
    /// The right glove's reach is about 0.72 m, almost a straight arm. Spin is blended as a plain
    /// number, so going from -90 to -480 makes more than a full turn instead of taking the short
    /// way, and -720 faces forward again.
    /// </summary>
    private static Stance Whirl => Guard.RightHand(0.62f, 0.04f, 0.36f, flare: 80, cock: -44).LeftHand(0.6f, 0, -0.1f);
}
