/*
 * Builds the punch clips as chains of whole-body poses that start from Guard, mostly a wind-up
 * based on Coil followed by a strike based on Lunge. Each pose call returns a changed copy and
 * replaces its whole group, so an angle left out falls to its default and not to the base pose's
 * value; for the same reason Dipped has to follow Hips. Advanced gives the distance covered since
 * the clip began, not the length of one step. The clips are built once, when the class is
 * initialised, which needs Lunge and Coil to be set first.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>Blows with the gloves. Each winds up clear of the rival, as only a fresh contact counts, then hops in.</summary>
public static class Punches
{
    /// <summary>Weight thrown onto the left foot, behind the right fist.</summary>
    private static readonly Stance Lunge = Guard
        .Hips(0, -0.13f, 0.08f, lean: 10, turn: -18).Spine(lean: 8, twist: -30).Head(nod: 4, turn: -8)
        .LeftHand(0.12f, -0.1f, 0.32f).RightHand(-0.24f, 0.28f, 0.64f, flare: 60)
        .LeftFoot(0.2f, 0, 0.28f).RightFoot(0.2f, 0, -0.3f, point: 35);

    /// <summary>Coiled back over the right foot.</summary>
    private static readonly Stance Coil = Guard
        .Hips(0.04f, -0.14f, -0.07f, turn: 28).Spine(lean: -4, twist: 30).Head(turn: 12)
        .LeftHand(-0.05f, -0.08f, 0.34f).RightHand(0.3f, 0.12f, -0.14f, flare: 50);

    /// <summary>
    /// The wind-up's twist of -22 draws the left shoulder back, and JabOut's turn of 26 and twist
    /// of 24 throw it forward. The drive itself covers 0.45 - 0.04 = 0.41 m.
    /// </summary>
    public static Clip Jab { get; } = new Choreography("jab", Guard)
        .Settle(0.12f, Guard.Hips(0, -0.14f, -0.06f, turn: 0).Spine(twist: -22)
            .LeftHand(0.2f, 0.08f, 0.24f, flare: 45).Advanced(0.04f))
        .Drive(0.11f, JabOut.Advanced(0.45f))
        .Settle(0.09f, JabOut.Dipped(0.03f).Advanced(0.56f))
        .Recover(0.2f).Once(effort: 1);

    /// <summary>
    /// Hip turn and spine twist add up: from 28 + 30 in Coil to -18 - 30 in Lunge, the chest swings
    /// about 106 degrees to the left and carries the right shoulder through. The last pose twists 6
    /// degrees further as a follow-through.
    /// </summary>
    public static Clip Cross { get; } = new Choreography("cross", Guard)
        .Settle(0.14f, Coil.RightHand(0.26f, 0.42f, -0.1f, flare: 60).Advanced(0.04f))
        .Drive(0.12f, Lunge.RightHand(-0.24f, 0.36f, 0.62f, flare: 60).Advanced(0.5f))
        .Settle(0.1f, Lunge.Dipped(0.03f).Spine(lean: 12, twist: -36).Advanced(0.62f))
        .Recover(0.22f).Once(effort: 1);

    /// <summary>
    /// The poses in Hook are written for the right hand, so they pass unchanged.
    /// </summary>
    public static Clip RightHook { get; } = Hook("rightHook", stance => stance);

    /// <summary>
    /// Mirroring swaps the boots too. From Guard's left lead, the left boot goes from 0.14 m ahead
    /// to 0.14 m behind, and the right foot leads the blow.
    /// </summary>
    public static Clip LeftHook { get; } = Hook("leftHook", stance => stance.Mirrored());

    /// <summary>
    /// The fist starts 0.36 m below the shoulder and ends 0.56 m above it. Lift raises the whole
    /// pose, so even the right boot, placed at height 0, leaves the ground. The pose after it is
    /// based on Guard, which has no lift, and so lands with the hips dipped to soak up the fall.
    /// </summary>
    public static Clip Uppercut { get; } = new Choreography("uppercut", Guard)
        .Settle(0.16f, Coil.Hips(0.04f, -0.26f, 0, lean: 14, turn: 24).Spine(lean: 10, twist: 26, tilt: -10)
            .RightHand(0.1f, -0.36f, -0.02f).Advanced(0.08f))
        .Drive(0.11f, Lunge.Spine(lean: 2, twist: -24).RightHand(-0.32f, 0.02f, 0.64f, flare: 0).Advanced(0.6f))
        .Settle(0.15f, Lunge.Hips(0, -0.02f, 0.06f, turn: -26).Spine(lean: -10, twist: -30).Head(nod: -20, turn: -14)
            .RightHand(-0.02f, 0.56f, 0.46f, flare: 0).LeftHand(0.2f, -0.36f, 0.05f)
            .LeftFoot(0.16f, 0.2f, 0.2f, point: 20).RightFoot(0.16f, 0, -0.12f, point: 45).Lifted(0.2f).Advanced(0.76f))
        .Drive(0.14f, Guard.Dipped(0.08f).Advanced(0.8f))
        .Recover(0.12f).Once(effort: 1);

    /// <summary>
    /// Blending two hand places takes the short way round the shoulder, so the overhead arc needs
    /// poses of its own: behind and above, then 0.58 m up, then out in front, then down across the
    /// body. Only the drive is lifted, which brings the fighter down again as the fist comes
    /// through.
    /// </summary>
    public static Clip Haymaker { get; } = new Choreography("haymaker", Guard)
        .Settle(0.19f, Coil.Spine(lean: -14, twist: 34, tilt: 10).Head(nod: -8, turn: 16)
            .RightHand(0.42f, 0.42f, -0.34f, flare: 40)
            .LeftFoot(0.2f, 0.2f, 0.24f).Advanced(0.06f))
        .Drive(0.08f, Lunge.Spine(twist: -6, tilt: 10).RightHand(0.16f, 0.58f, 0.4f, flare: 70).Lifted(0.1f).Advanced(0.38f))
        .Through(0.06f, Lunge.Spine(lean: 14, twist: -30).Advanced(0.66f))
        .Settle(0.12f, Lunge.Dipped(0.07f).Spine(lean: 26, twist: -40).Head(nod: 16, turn: -16)
            .RightHand(-0.36f, -0.3f, 0.54f, flare: 60).LeftHand(0.4f, 0, -0.2f).Advanced(0.78f))
        .Recover(0.25f).Once(effort: 1);

    /// <summary>
    /// The wind-up leaves out the hips' turn and the spine's twist, which squares the shoulders so
    /// that both fists travel alike.
    /// </summary>
    public static Clip DoubleFist { get; } = new Choreography("doubleFist", Guard)
        .Settle(0.16f, Guard.Hips(0, -0.2f, -0.1f, lean: -6).Spine(lean: -10)
            .Hands(0.34f, 0.3f, 0, flare: 55).Advanced(0.04f))
        .Drive(0.13f, Ram.Lifted(0.08f).Advanced(0.62f))
        .Settle(0.11f, Ram.Dipped(0.05f).Advanced(0.78f))
        .Recover(0.24f).Once(effort: 1);

    /// <summary>The super attack: a windmill to charge the fist, then a flying punch.</summary>
    public static Clip Comet { get; } = new Choreography("comet", Guard)
        .Settle(0.09f, Coil.RightHand(0.3f, -0.5f, -0.3f))
        .Through(0.06f, Coil.Dipped(0.05f).RightHand(0.45f, 0.1f, -0.55f))
        .Settle(0.12f, Coil.Dipped(0.12f).Spine(lean: -6, twist: 40).RightHand(0.36f, 0.4f, -0.36f, flare: 50).Advanced(0.05f))
        .Drive(0.13f, Flight.Lifted(0.2f).Advanced(0.7f))
        .Settle(0.16f, Flight.Spine(lean: 10, twist: -40).Lifted(0.26f).Advanced(1.2f))
        .Drive(0.14f, Lunge.Dipped(0.14f).RightHand(-0.1f, -0.4f, 0.5f).Advanced(1.35f))
        .Recover(0.25f).Once(effort: 1);

    /// <summary>
    /// Worked out at each use, as are Ram and Flight. With an initialiser it would still be null
    /// when the clips above read it, since static initialisers run from top to bottom. The left
    /// glove's reach is 0.74 m long, just past a straight arm's 0.73, so the solver stretches the
    /// arm almost fully.
    /// </summary>
    private static Stance JabOut => Lunge.Hips(0, -0.12f, 0.08f, lean: 8, turn: 26).Spine(lean: 6, twist: 24)
        .Head(nod: 3, turn: 10)
        .LeftHand(-0.22f, 0.3f, 0.64f, flare: 60).RightHand(0.04f, -0.02f, 0.36f)
            .RightFoot(0.22f, 0, -0.26f, point: 20, splay: 30);

    /// <summary>
    /// Leaving out turn and twist undoes Lunge's, so neither shoulder leads; the feet stay Lunge's.
    /// </summary>
    private static Stance Ram => Lunge.Hips(0, -0.1f, 0.1f, lean: 20).Spine(lean: 8).Head(nod: 10)
        .Hands(-0.15f, 0.3f, 0.66f, flare: 60);

    /// <summary>
    /// Lift comes on top of the boots' own heights: at a lift of 0.2 the left boot is asked to be
    /// 0.5 m up.
    /// </summary>
    private static Stance Flight => Lunge.Hips(0, -0.04f, 0.08f, lean: 26, turn: -20).Spine(lean: 4, twist: -32)
        .Head(nod: 6, turn: -12)
        .RightHand(-0.22f, 0.16f, 0.68f, flare: 60).LeftHand(0.3f, -0.2f, -0.25f)
        .LeftFoot(0.16f, 0.3f, 0.16f, point: 40).RightFoot(0.16f, 0.25f, -0.4f, point: 80);

    /// <summary>
    /// The side is applied to each finished pose, travel included, which mirroring leaves alone.
    /// Start and recovery stay outside it, so both hooks begin from the same unmirrored Guard.
    /// </summary>
    private static Clip Hook(string name, Func<Stance, Stance> sided) => new Choreography(name, Guard)
        .Settle(0.15f, sided(Coil.RightHand(0.54f, 0.3f, -0.16f, flare: 70).Advanced(0.05f)))
        .Drive(0.08f, sided(Lunge.Hips(0, -0.12f, 0.06f, lean: 8).Spine(lean: 6, twist: -8)
            .RightHand(0.2f, 0.44f, 0.52f, flare: 80).Advanced(0.38f)))
        .Through(0.05f, sided(Lunge.RightHand(-0.2f, 0.34f, 0.6f, flare: 85).Advanced(0.6f)))
        .Settle(0.11f, sided(Lunge.Hips(-0.04f, -0.15f, 0.08f, lean: 10, turn: -32).Spine(lean: 10, twist: -40)
            .Head(nod: 6, turn: -26)
            .RightHand(-0.48f, 0.14f, 0.36f, flare: 85).LeftHand(0.3f, -0.1f, 0.1f).Advanced(0.68f)))
        .Recover(0.23f).Once(effort: 1);
}
