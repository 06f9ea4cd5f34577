/*
 * Composes the kicks and the headbutt, each played once from Guard and back to it. Advanced gives
 * the distance from the clip's start, not from the step before, and Choreography turns its changes
 * into root velocity that carries the fighter forward. A step that left it out would pull the
 * fighter back towards the start. Thrust, Whip, Tuck and Plank all build on Chamber, so a change
 * there reaches most of the kicks.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>Blows with the boots, and one with the head. The legs are short, so every kick flies at its target.</summary>
public static class Kicks
{
    private static readonly Stance Crouch = Guard
        .Hips(0, -0.2f, 0, lean: 12, turn: 14).Spine(lean: 8, twist: 10).Hands(0.2f, -0.3f, 0.1f);

    /// <summary>
    /// Has to come before Thrust, whose initialiser reads it, and both before the clips.
    /// </summary>
    private static readonly Stance Chamber = Guard
        .Hips(0, -0.03f, 0, lean: -10).Spine(lean: 8).Hands(0.3f, 0, 0.16f)
        .LeftFoot(0.14f, 0, -0.06f, point: 20).RightFoot(0.14f, 0.42f, 0.2f, point: -10);

    private static readonly Stance Thrust = Chamber
        .Hips(0, -0.02f, 0.24f, lean: -34, turn: -18).Spine(lean: 10, twist: 14).Head(nod: -4)
        .LeftHand(0.34f, 0.1f, 0.2f).RightHand(0.45f, -0.2f, -0.3f)
        .LeftFoot(0.14f, 0.12f, 0.1f, point: 35).RightFoot(0.04f, 0.72f, 0.92f, point: -60, splay: -6);

    /// <summary>
    /// Fastest as the boot goes out: from 0.3 to 0.66 in 0.08 s is 4.5 a second. Recover keeps the
    /// last distance, 0.96, so the fighter finishes where the kick took them.
    /// </summary>
    public static Clip FrontKick { get; } = new Choreography("frontKick", Guard)
        .Settle(0.11f, Crouch.Advanced(0.05f))
        .Through(0.09f, Chamber.Advanced(0.3f))
        .Through(0.08f, Thrust.Lifted(0.14f).Advanced(0.66f))
        .Settle(0.11f, Thrust.Lifted(0.18f).Advanced(0.88f))
        .Drive(0.15f, Guard.Dipped(0.08f).Advanced(0.96f))
        .Recover(0.12f).Once(effort: 1);

    /// <summary>
    /// Winds up to 62 degrees, then sweeps the other way through 0, -110 and -290 to -360. The
    /// middle steps use Through and turn at about 890 to 1,130 degrees a second, so the sweep looks
    /// even. Ending on a whole turn matters: Recover rounds the spin to -360 and has nothing to
    /// unwind.
    /// </summary>
    public static Clip Roundhouse { get; } = new Choreography("roundhouse", Guard)
        .Settle(0.13f, Crouch.Spine(lean: 6, twist: 30).Advanced(0.06f))
        .Drive(0.1f, Whip.Spun(62).Head(turn: -35).Lifted(0.16f).Advanced(0.42f))
        .Through(0.07f, Whip.Lifted(0.28f).Advanced(0.76f))
        .Through(0.1f, Whip.Spun(-110).Lifted(0.26f).Advanced(0.92f))
        .Through(0.16f, Chamber.Spun(-290).Lifted(0.08f).Advanced(0.98f))
        .Settle(0.09f, Guard.Dipped(0.08f).Spun(-360).Advanced(1))
        .Recover(0.1f).Once(effort: 1);

    /// <summary>
    /// Tuck gathers both legs in the air and Plank shoots them out, which is why Attacks.DropKick
    /// lists both. Plank appears twice so that the body keeps flying, from 0.74 to 1, with the legs
    /// held straight.
    /// </summary>
    public static Clip DropKick { get; } = new Choreography("dropKick", Guard)
        .Settle(0.14f, Crouch.Dipped(0.06f).Hands(0.2f, -0.4f, -0.3f).Advanced(0.06f))
        .Through(0.1f, Tuck.Lifted(0.26f).Advanced(0.4f))
        .Through(0.08f, Plank.Lifted(0.4f).Advanced(0.74f))
        .Settle(0.11f, Plank.Lifted(0.42f).Advanced(1))
        .Drive(0.19f, Crouch.Dipped(0.05f).Advanced(1.1f))
        .Recover(0.16f).Once(effort: 1);

    /// <summary>
    /// Unlike the kicks, this has no Lifted step. The lunge covers 0.62 in 0.14 s, and Drive makes
    /// it fastest as the head arrives.
    /// </summary>
    public static Clip Headbutt { get; } = new Choreography("headbutt", Guard)
        .Settle(0.17f, Guard.Hips(0, -0.1f, -0.05f, lean: -12).Spine(lean: -18).Head(nod: -42)
            .Hands(0.3f, 0, 0.2f).Advanced(0.04f))
        .Drive(0.14f, Butt.Advanced(0.66f))
        .Settle(0.11f, Butt.Dipped(0.04f).Advanced(0.86f))
        .Recover(0.26f).Once(effort: 1);

    /// <summary>A low, wide swing of the right boot through a ball on the ground.</summary>
    public static Clip BallKick { get; } = new Choreography("ballKick", Guard)
        .Settle(0.16f, Guard.Hips(0, -0.06f, 0.04f, lean: 14, turn: 16).Head(nod: 16).LeftHand(0.4f, 0, 0.35f)
            .RightHand(0.4f, -0.2f, -0.2f)
            .LeftFoot(0.18f, 0, 0.04f).RightFoot(0.16f, 0.32f, -0.4f, point: 80).Advanced(0.1f))
        .Drive(0.1f, Chamber.Hips(0, -0.07f, 0.1f, lean: -8).Head(nod: 14).LeftFoot(0.18f, 0, 0)
            .RightFoot(0.04f, 0.1f, 0.42f, point: 10).Advanced(0.5f))
        .Settle(0.13f, Thrust.RightFoot(0.02f, 0.6f, 0.85f, point: -45).LeftFoot(0.18f, 0.04f, 0.05f, point: 25).Advanced(0.72f))
        .Recover(0.23f).Once(effort: 1);

    /// <summary>
    /// Whip and the stances below are properties, worked out when a clip asks for them, so they can
    /// follow the clips that use them.
    /// </summary>
    private static Stance Whip => Thrust.Hips(0, -0.02f, 0.22f, lean: -28, turn: -30, tilt: 18).Hands(0.5f, 0.05f, -0.05f)
        .RightFoot(0.05f, 0.8f, 0.9f, point: -25, splay: -20);

    private static Stance Tuck => Chamber.Hips(0, 0, 0.05f, lean: -30).Spine(lean: 18).Hands(0.4f, 0.15f, 0.1f)
        .Feet(0.16f, 0.48f, 0.3f, point: -25);

    /// <summary>
    /// Builds on Tuck, so retuning Tuck also moves the parts that Plank leaves alone.
    /// </summary>
    private static Stance Plank => Tuck.Hips(0, 0, 0.26f, lean: -66).Spine(lean: 20).Head(nod: -22).Hands(0.6f, 0.1f, -0.2f)
        .Feet(0.15f, 0.66f, 0.92f, point: -70);

    private static Stance Butt => Guard.Hips(0, -0.22f, 0.18f, lean: 38).Spine(lean: 24).Head(nod: 66).Hands(0.35f, -0.1f, -0.5f)
        .LeftFoot(0.2f, 0, 0.28f).RightFoot(0.2f, 0, -0.3f, point: 40);
}
