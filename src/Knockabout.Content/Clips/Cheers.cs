/*
 * Makes the looping clips for spectators, four standing and one seated. Each comes back to its
 * starting stance so that the repeat has no jump. FighterGraphs.Fan numbers the standing ones
 * Idle0 to Idle3 in the order Wave, Pump, Clap, Hop, while Seated has a graph of its own.
 */
using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>What the crowd does.</summary>
public static class Cheers
{
    /// <summary>The height of the seat that <see cref="Seated"/> sits on, above the spectator's own position.</summary>
    public const float SeatHeight = 0.38f;

    /// <summary>
    /// The hips drop by 0.38 - 0.57 = -0.19. A new SeatHeight moves the hips alone, so the feet,
    /// set at 0.06, may need adjusting with it.
    /// </summary>
    private static readonly Stance Sitting = Standing
        .Hips(0, SeatHeight - 0.57f, 0, lean: -6).Spine(lean: 8).Hands(-0.04f, -0.36f, 0.38f).Feet(0.19f, 0.06f, 0.34f);

    public static Clip Wave { get; } = Sway("wave", 0.42f,
        Standing.Hips(0.05f, -0.04f, 0).Spine(tilt: -12).Head(tilt: -14).RightHand(0.6f, 0.38f, 0.12f)
            .LeftHand(0.28f, 0.62f, 0.22f));

    public static Clip Pump { get; } = Sway("pump", 0.3f,
        Standing.Dipped(0.03f).Spine(tilt: 6).Head(nod: -8).RightHand(0.4f, 0.56f, 0.24f).LeftHand(0.16f, -0.1f, 0.3f));

    /// <summary>
    /// Drive brings the hands together at their fastest, and Recover parts them more gently.
    /// </summary>
    public static Clip Clap { get; } = new Choreography("clap", Standing.Hands(0.2f, -0.05f, 0.45f))
        .Drive(0.16f, Standing.Dipped(0.04f).Head(nod: 5).Hands(-0.2f, -0.02f, 0.5f)).Recover(0.22f).Loop();

    /// <summary>
    /// Starts from the crouch, so the end of each landing is also the wind-up for the next hop.
    /// </summary>
    public static Clip Hop { get; } = new Choreography("hop", Standing.Dipped(0.14f).Hands(0.25f, 0.05f, 0.3f))
        .Settle(0.26f, Standing.Head(nod: -10).Hands(0.46f, 0.54f, 0.14f).Lifted(0.28f))
        .Drive(0.22f, Standing.Dipped(0.04f).Hands(0.44f, 0.36f, 0.2f)).Recover(0.16f).Loop();

    public static Clip Seated { get; } = new Choreography("seated", Sitting)
        .To(0.7f, Sitting.Head(turn: 16)).To(0.8f, Sitting.Head(turn: -14))
        .Rock(3, 0.18f, Sitting.Hands(0.14f, -0.1f, 0.45f), Sitting.Hands(-0.2f, -0.08f, 0.5f))
        .Rock(2, 0.26f, Sitting.Spine(lean: -4).Head(nod: -10).Hands(0.46f, 0.54f, 0.16f), Sitting.Hands(0.36f, 0.16f, 0.24f))
        .Recover(0.5f).Loop();

    /// <summary>
    /// Swings to the mirror image and back, so a full loop lasts twice the given seconds: 0.84 s
    /// for the wave.
    /// </summary>
    private static Clip Sway(string name, float seconds, Stance stance) =>
        new Choreography(name, stance).To(seconds, stance.Mirrored()).Recover(seconds).Loop();
}
