namespace Knockabout.Content;

/// <summary>
/// A whole-body pose, told by where the hips, hands and feet are; elbows and knees follow. Lengths are metres. Angles are
/// degrees: lean and nod go forward, turn and twist go right (so they bring the left shoulder forward), tilt goes left.
/// </summary>
public sealed record Stance
{
    /// <summary>Upright and at ease.</summary>
    public static Stance Standing { get; } = new Stance()
        .Hips(0, -0.02f, 0).Hands(0.25f, -0.62f, 0.1f).Feet(0.19f, 0, 0, splay: 12);

    /// <summary>Fists up, knees soft and the left foot leading: where every move starts and ends.</summary>
    public static Stance Guard { get; } = new Stance()
        .Hips(0, -0.08f, 0, lean: 3, turn: 14).Spine(lean: 4, twist: 2).Head(nod: -3)
        .LeftHand(-0.02f, -0.04f, 0.38f).RightHand(-0.1f, -0.07f, 0.46f)
        .LeftFoot(0.22f, 0, 0.14f, splay: 4).RightFoot(0.23f, 0, -0.14f, splay: 26);

    public Vector3 HipShift { get; private init; }

    public Vector3 HipAngles { get; private init; }

    public Vector3 SpineAngles { get; private init; }

    /// <summary>Measured from straight ahead, not from the chest, so that the eyes stay on the rival through a twist.</summary>
    public Vector3 HeadAngles { get; private init; }

    public HandPlace LeftGlove { get; private init; }

    public HandPlace RightGlove { get; private init; }

    public FootPlace LeftBoot { get; private init; }

    public FootPlace RightBoot { get; private init; }

    /// <summary>How far the clip has carried the fighter forward by now.</summary>
    public float Travel { get; private init; }

    /// <summary>Degrees by which the whole pose is turned to the right.</summary>
    public float Spin { get; private init; }

    /// <summary>How far the whole pose is off the ground.</summary>
    public float Lift { get; private init; }

    public static Stance Between(Stance a, Stance b, float t) => new()
    {
        HipShift = Vector3.Lerp(a.HipShift, b.HipShift, t),
        HipAngles = Vector3.Lerp(a.HipAngles, b.HipAngles, t),
        SpineAngles = Vector3.Lerp(a.SpineAngles, b.SpineAngles, t),
        HeadAngles = Vector3.Lerp(a.HeadAngles, b.HeadAngles, t),
        LeftGlove = HandPlace.Between(a.LeftGlove, b.LeftGlove, t),
        RightGlove = HandPlace.Between(a.RightGlove, b.RightGlove, t),
        LeftBoot = FootPlace.Between(a.LeftBoot, b.LeftBoot, t, b.Travel - a.Travel),
        RightBoot = FootPlace.Between(a.RightBoot, b.RightBoot, t, b.Travel - a.Travel),
        Travel = float.Lerp(a.Travel, b.Travel, t),
        Spin = float.Lerp(a.Spin, b.Spin, t),
        Lift = float.Lerp(a.Lift, b.Lift, t),
    };

    /// <summary>The hips' shift from standing with straight legs, and their angles.</summary>
    public Stance Hips(float right, float up, float forward, float lean = 0, float turn = 0, float tilt = 0) =>
        this with { HipShift = new(right, up, forward), HipAngles = new(lean, turn, tilt) };

    public Stance Spine(float lean = 0, float twist = 0, float tilt = 0) => this with { SpineAngles = new(lean, twist, tilt) };

    public Stance Head(float nod = 0, float turn = 0, float tilt = 0) => this with { HeadAngles = new(nod, turn, tilt) };

    public Stance LeftHand(float outward, float up, float forward, float flare = 15, float cock = 0) =>
        this with { LeftGlove = new(new(outward, up, forward), flare, cock) };

    public Stance RightHand(float outward, float up, float forward, float flare = 15, float cock = 0) =>
        this with { RightGlove = new(new(outward, up, forward), flare, cock) };

    public Stance Hands(float outward, float up, float forward, float flare = 15) =>
        LeftHand(outward, up, forward, flare).RightHand(outward, up, forward, flare);

    public Stance LeftFoot(float outward, float up, float forward, float point = 0, float splay = 8) =>
        this with { LeftBoot = new(new(outward, up, forward), point, splay) };

    public Stance RightFoot(float outward, float up, float forward, float point = 0, float splay = 8) =>
        this with { RightBoot = new(new(outward, up, forward), point, splay) };

    public Stance Feet(float outward, float up, float forward, float point = 0, float splay = 8) =>
        LeftFoot(outward, up, forward, point, splay).RightFoot(outward, up, forward, point, splay);

    public Stance Advanced(float metres) => this with { Travel = metres };

    public Stance Spun(float degrees) => this with { Spin = degrees };

    public Stance Lifted(float metres) => this with { Lift = metres };

    /// <summary>The same pose with the hips lower by so much.</summary>
    public Stance Dipped(float metres) => this with { HipShift = HipShift - metres * Vector3.UnitY };

    public Stance Mirrored()
    {
        var flip = new Vector3(1, -1, -1);
        return this with
        {
            HipShift = HipShift * -flip,
            HipAngles = HipAngles * flip,
            SpineAngles = SpineAngles * flip,
            HeadAngles = HeadAngles * flip,
            LeftGlove = RightGlove,
            RightGlove = LeftGlove,
            LeftBoot = RightBoot,
            RightBoot = LeftBoot,
            Spin = -Spin,
        };
    }
}
