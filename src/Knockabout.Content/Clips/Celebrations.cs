/*
 * Composes the greeting and three looping victory dances from a few shared stances. Proud is the
 * root of the dances, and Ready, ArmsUp, Biceps and Point derive from it, so adjusting it alters
 * them all. The stance fields have to stay above the clips, because static initialisers run in
 * order. Stances written as properties are worked out on each use and can stand below.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>Showing off: the greeting in the lobby and the winner's dances.</summary>
public static class Celebrations
{
    private static readonly Stance Proud = Standing.Hips(0, -0.04f, 0).Spine(lean: -6).Head(nod: -8).Feet(0.25f, 0, 0, splay: 18);
    private static readonly Stance Ready = Proud.Hips(0, -0.2f, -0.03f, lean: 10).Spine(lean: 6).Head()
        .Hands(0.16f, -0.14f, 0.32f);
    private static readonly Stance ArmsUp = Proud.Head(nod: -14).Hands(0.48f, 0.54f, 0.12f);

    /// <summary>
    /// Plays once and starts and ends in Guard. The steps add up to 2.29 s, of which the four waves
    /// of the salute take 4 × 0.2 = 0.8 s.
    /// </summary>
    public static Clip Greeting { get; } = new Choreography("greeting", Guard)
        .To(0.18f, Guard.Dipped(0.07f).Hands(0.28f, -0.06f, 0.36f))
        .Rock(2, 0.11f, Guard.Hands(-0.2f, -0.08f, 0.46f), Guard.Dipped(0.04f).Hands(0.16f, -0.06f, 0.4f))
        .To(0.16f, Guard.Dipped(0.12f).Spine(lean: 10).RightHand(0.1f, -0.25f, 0.3f))
        .Settle(0.2f, Salute.Lifted(0.2f))
        .Drive(0.16f, Salute.Dipped(0.08f))
        .Rock(2, 0.2f, Salute, Salute.Dipped(0.04f).RightHand(0.46f, 0.26f, 0.16f))
        .Recover(0.35f).Once(effort: 0.6f);

    /// <summary>
    /// The second leap turns to 190 degrees in the air and lands at 360. Later stances repeat
    /// Spun(360), since one without it would turn the body all the way back. Recover rounds the
    /// spin to whole turns, here one, so the loop restarts facing the same way.
    /// </summary>
    public static Clip JumpForJoy { get; } = new Choreography("jumpForJoy", Ready)
        .Settle(0.28f, ArmsUp.Feet(0.36f, 0.14f, -0.08f, point: 35, splay: 25).Lifted(0.5f))
        .Drive(0.24f, ArmsUp.Dipped(0.08f))
        .Settle(0.12f, Ready)
        .Settle(0.28f, ArmsUp.Spun(190).Lifted(0.6f))
        .Through(0.25f, ArmsUp.Dipped(0.1f).Spun(360))
        .Rock(2, 0.2f, ArmsUp.Spun(360), ArmsUp.Dipped(0.07f).Hands(0.46f, 0.2f, 0.15f).Spun(360))
        .Recover(0.25f).Loop(effort: 0.6f);

    public static Clip Flex { get; } = new Choreography("flex", Proud)
        .To(0.3f, Ready.Hands(-0.16f, -0.1f, 0.44f, flare: 75))
        .Settle(0.25f, Biceps)
        .Rock(2, 0.32f, Admiring, Admiring.Mirrored())
        .To(0.25f, Ready.Hands(-0.16f, -0.1f, 0.44f, flare: 75)).Hold(0.3f)
        .Recover(0.35f).Loop(effort: 0.6f);

    /// <summary>
    /// Needs no Recover: each Rock finishes on Ready, the starting stance, so the loop closes
    /// without a jump after 8 × 0.22 = 1.76 s.
    /// </summary>
    public static Clip Boogie { get; } = new Choreography("boogie", Ready)
        .Rock(2, 0.22f, Point, Ready).Rock(2, 0.22f, Point.Mirrored(), Ready)
        .Loop(effort: 0.6f);

    /// <summary>
    /// Must stay below the three clips; placed above them, it would be filled with nulls.
    /// </summary>
    public static Clip[] Victories { get; } = [JumpForJoy, Flex, Boogie];

    /// <summary>
    /// A property, not a field, because Greeting is built before a field declared here would be
    /// set.
    /// </summary>
    private static Stance Salute => Guard.Hips(0, -0.05f, 0, turn: 4).Spine(lean: -5, tilt: 8).Head(nod: -7, tilt: 6)
        .RightHand(0.5f, 0.5f, 0.16f).LeftHand(0.04f, -0.2f, 0.36f);

    private static Stance Biceps => Proud.Dipped(0.07f).Hands(0.4f, 0.26f, 0.04f, flare: -5);

    private static Stance Admiring => Biceps.Spine(lean: -6, twist: 18, tilt: 8).Head(turn: -30);

    private static Stance Point => Proud.Hips(0.09f, -0.06f, 0, tilt: 8).Spine(lean: -4, tilt: 4)
        .Head(nod: -10, turn: 18, tilt: 8)
        .RightHand(0.52f, 0.5f, 0.12f).LeftHand(0.14f, -0.38f, 0.08f, flare: 70)
            .LeftFoot(0.3f, 0.16f, 0.12f, point: 20, splay: 30);
}
