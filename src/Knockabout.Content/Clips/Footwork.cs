namespace Knockabout.Content;

/// <summary>Standing ready, and the jog in every direction relative to where the fighter faces.</summary>
public static class Footwork
{
    /// <summary>Metres a second at a walk speed of 1.</summary>
    public const float Speed = 3.6f;

    private const int Directions = 24;
    private const float Cycle = 0.46f;
    private const float GroundShare = 0.34f;
    private const float StepHeight = 0.2f;
    private const float TrackWidth = 0.17f;

    public static Clip Idle { get; } = new Choreography("idle", Stance.Guard)
        .To(0.32f, Bob(sway: 1)).To(0.32f, Stance.Guard).To(0.32f, Bob(sway: -1)).Recover(0.32f)
        .Loop();

    /// <summary>Forward first, then round by the right.</summary>
    public static Clip[] Jogs { get; } = [.. Enumerable.Range(0, Directions).Select(i => Jog(360f * i / Directions))];

    private static Stance Bob(float sway) => Stance.Guard
        .Hips(0.025f * sway, -0.135f, 0, lean: 5, turn: 14).Spine(lean: 6, twist: 2 + 3 * sway, tilt: 2 * sway)
        .Head(nod: -2, tilt: -2 * sway).LeftHand(-0.02f, 0, 0.38f + 0.03f * sway).RightHand(-0.1f, -0.03f, 0.46f - 0.03f * sway);

    private static Clip Jog(float heading)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(heading));
        var way = new Vector3(sin, 0, cos);
        var stances = new BakedStances(Cycle, time => Stride(way, HipTurn(heading), time / Cycle));
        return new Clip($"jog {heading}", Cycle, stances.Tracks()) { Loops = true, RootVelocity = _ => way * Speed };
    }

    // The hips turn into the way of travel, or away from it when backing off, so that the legs hardly have to cross. They
    // change over gradually, since a blend of two very different poses would not keep its feet on the ground.
    private static float HipTurn(float heading)
    {
        var signed = MathF.IEEERemainder(heading, 360);
        var off = MathF.Abs(signed);
        var backing = Maths.Clamp01((off - 90) / 60);
        return 0.6f * MathF.Sign(signed) * float.Lerp(MathF.Min(off, 90), MathF.Max(off, 150) - 180, backing);
    }

    private static Stance Stride(Vector3 way, float turn, float phase)
    {
        var swing = MathF.Cos(MathF.Tau * (phase + 0.05f));
        var sway = MathF.Cos(MathF.Tau * (phase - GroundShare / 2));
        var bounce = MathF.Cos(2 * MathF.Tau * (phase - GroundShare / 2));
        var (left, leftPoint) = Step(way, turn, side: -1, phase);
        var (right, rightPoint) = Step(way, turn, side: 1, (phase + 0.5f) % 1);
        var pump = 0.16f * swing * way.Z;
        return Stance.Guard
            .Hips(0, -0.085f - 0.042f * bounce, 0, lean: 4 + 9 * way.Z, turn: turn + 6 * swing * way.Z, tilt: -3 * sway)
            .Spine(lean: 4 + 2 * bounce, twist: -0.75f * turn - 14 * swing * way.Z, tilt: 4 * sway - 7 * way.X)
            .Head(nod: -2 + 3 * way.Z, tilt: -4 * way.X)
            .LeftHand(0, -0.1f - pump, 0.39f - pump / 2).RightHand(0, -0.1f + pump, 0.39f + pump / 2)
            .LeftFoot(-left.X, left.Y, left.Z, leftPoint, splay: 6 - turn)
            .RightFoot(right.X, right.Y, right.Z, rightPoint, splay: 6 + turn);
    }

    /// <summary>A planted foot goes back exactly as fast as the body goes on; it leaves and lands at that speed too.</summary>
    private static (Vector3 At, float Point) Step(Vector3 way, float turn, float side, float phase)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(turn));
        var home = side * TrackWidth * new Vector3(cos, 0, -sin);
        var planted = Speed * Cycle * (GroundShare / 2 - phase);
        if (phase < GroundShare)
            return (home + way * planted, 0);

        var t = (phase - GroundShare) / (1 - GroundShare);
        var arc = MathF.Sin(MathF.PI * t);
        var along = planted + Speed * Cycle * t * t * (3 - 2 * t);
        var forwards = Vector3.Dot(way, new Vector3(sin, 0, cos));
        return (home + way * along + StepHeight * arc * Vector3.UnitY, arc * (12 + 55 * forwards * (0.55f - t)));
    }
}
