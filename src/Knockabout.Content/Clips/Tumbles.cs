using static Knockabout.Content.Stance;

namespace Knockabout.Content;

/// <summary>Going down and getting up. A stand-up starts lying with the chest over the fighter's own position.</summary>
public static class Tumbles
{
    private static readonly Stance Splayed = Standing
        .Hips(0, 0, 0, lean: -8).Spine(lean: -12).Head(nod: -30)
        .LeftHand(0.55f, 0.42f, 0.12f).RightHand(0.64f, 0.1f, 0.25f)
        .LeftFoot(0.38f, 0.3f, 0.36f, point: -20, splay: 25).RightFoot(0.4f, 0.12f, -0.06f, point: 25, splay: 25);

    private static readonly Stance OnBack = Standing
        .Hips(0, -0.54f, 0.4f, lean: -82).Head(nod: -62).Hands(0.55f, -0.12f, 0.3f).Feet(0.24f, 0.04f, 1, point: -60, splay: 15);

    private static readonly Stance OnFront = Standing
        .Hips(0, -0.53f, -0.4f, lean: 84).Spine(lean: -6).Head(nod: 62).Hands(0.4f, -0.12f, 0.25f, flare: 60)
        .Feet(0.2f, 0.1f, -1, point: 95);

    private static readonly Stance Squat = Guard.Hips(0, -0.33f, -0.06f, lean: 24, turn: 8).Spine(lean: 16)
        .Head(nod: 14).Hands(0.2f, -0.25f, 0.42f);

    /// <summary>Flailing. A limp ragdoll keeps just enough of it to fly spread-eagled.</summary>
    public static Clip Falling { get; } =
        new Choreography("falling", Splayed).To(0.22f, Splayed.Mirrored()).Recover(0.22f).Loop();

    public static Clip Dead { get; } = new Choreography("dead", Splayed)
        .Drive(0.45f, OnBack.Hands(0.7f, -0.1f, -0.1f).Head(nod: -66, turn: 20)).Once();

    /// <summary>
    /// Tucks the knees and rocks back, rolls forward onto the feet, rises through a crouch and settles into guard. The rise
    /// takes about half a second: quicker reads as a snap, slower would outlast the time the rules give it.
    /// </summary>
    public static Clip StandUpFromBack { get; } = new Choreography("standUpFromBack", OnBack)
        .To(0.3f, OnBack.Hips(0, -0.46f, 0.32f, lean: -100).Spine(lean: 24).Hands(0.45f, -0.1f, -0.1f)
            .Feet(0.18f, 0.6f, 0.5f, point: -95))
        .To(0.34f, Squat.Hips(0, -0.58f, 0.06f, lean: 14).Spine(lean: 36).Head(nod: 28).Hands(0.3f, -0.3f, 0.45f))
        .To(0.24f, Guard.Head(tilt: 12, turn: 14))
        .To(0.1f, Guard).Once(effort: 0.6f);

    /// <summary>Plants the hands and looks up, pushes onto hands and knees, gathers the feet and rises.</summary>
    public static Clip StandUpFromFront { get; } = new Choreography("standUpFromFront", OnFront)
        .To(0.18f, OnFront.Head(nod: 30).Hands(0.3f, -0.2f, 0.3f, flare: 30))
        .To(0.22f, OnFront.Hips(0, -0.34f, -0.36f, lean: 68).Head(nod: 40).Hands(0.12f, -0.44f, 0.2f)
            .Feet(0.2f, 0, -0.76f, point: 65))
        .To(0.2f, Squat.Hips(0, -0.27f, -0.16f, lean: 46).Head(nod: 34).Hands(0.12f, -0.55f, 0.2f))
        .To(0.24f, Guard.Head(tilt: -12, turn: -14))
        .To(0.12f, Guard).Once(effort: 0.6f);
}
