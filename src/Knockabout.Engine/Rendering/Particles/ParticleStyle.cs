namespace Knockabout.Engine;

/// <summary>One kind of particle in an effect. Pairs are ranges to draw from; lengths scale with the emitter's node.</summary>
public sealed record ParticleStyle(Mesh Mesh) : IShared
{
    /// <summary>How many appear at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear each second while the effect lasts.</summary>
    public float Rate { get; init; }

    /// <summary>Seconds from the effect's start to this style's.</summary>
    public float Delay { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.5f, 0.5f);
    public (float Min, float Max) Size { get; init; } = (0.2f, 0.2f);
    public (float Min, float Max) Speed { get; init; }

    /// <summary>The angle from the emitter's y axis within which particles fly; 180 is every direction.</summary>
    public float Spread { get; init; } = 180;

    /// <summary>Scales each direction before use: (1, 0, 1) makes a flat ring of a ball.</summary>
    public Vector3 Squash { get; init; } = Vector3.One;

    public Vector3 Offset { get; init; }

    /// <summary>How far along its direction a particle starts.</summary>
    public float Radius { get; init; }

    /// <summary>The size of the box within which particles start.</summary>
    public Vector3 Area { get; init; }

    /// <summary>Downward acceleration; negative rises.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost, per second.</summary>
    public float Drag { get; init; }

    /// <summary>How far a particle sways from side to side.</summary>
    public float Flutter { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>The fastest spin, in degrees a second.</summary>
    public float Spin { get; init; }

    /// <summary>The share of its life in which a particle grows to full size.</summary>
    public float GrowUntil { get; init; } = 0.15f;

    /// <summary>The share of its life after which it shrinks away; 1 never shrinks.</summary>
    public float ShrinkFrom { get; init; } = 0.5f;

    /// <summary>The share of its life after which it fades out; 1 never fades.</summary>
    public float FadeFrom { get; init; } = 1;

    /// <summary>Each particle takes one of these, multiplied with the mesh's paint.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>The colour it has turned by the end of its life.</summary>
    public Color? EndColor { get; init; }

    /// <summary>Whether particles move along with the emitter after they are born.</summary>
    public bool Follows { get; init; }

    /// <summary>How far particles are drawn towards the camera, so that a flash is not buried in what it hit.</summary>
    public float Lift { get; init; }

    /// <summary>Nearer to the camera than this, a particle looks no larger, so that a snowflake cannot hide the scene.</summary>
    public float NearestLook { get; init; }

    /// <summary>Used in place of the emitter's material.</summary>
    public Material? Material { get; init; }

    /// <summary>A particle's place and tint follow from its seed and age alone, so nothing is simulated between frames.</summary>
    internal (Matrix4x4 ToWorld, Vector4 Tint)? Sample(int seed, float age, in Matrix4x4 origin, in Viewpoint viewpoint)
    {
        var scatter = new Scatter(seed);
        var share = age / scatter.Between(Life);
        if (share is < 0 or >= 1)
            return null;

        var (position, velocity) = Fly(ref scatter, age, origin);
        var toCamera = viewpoint.Position - position;
        position += toCamera * (Lift / MathF.Max(toCamera.Length(), 2 * Lift + 1e-3f));

        var size = scatter.Between(Size) * origin.Y.Length() * Swell(share);
        if (NearestLook > 0)
            size *= MathF.Min(toCamera.Length() / NearestLook, 1);

        var toWorld =
            Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(Turn(ref scatter, age, velocity, origin, viewpoint));
        toWorld.Translation = position;

        var color = Colors[(int)(scatter.Next() * Colors.Length)];
        var tint = Color.Lerp(color, EndColor ?? color, share).ToVector();
        return (toWorld, tint with { W = tint.W * (1 - Past(FadeFrom, share)) });
    }

    private (Vector3 Position, Vector3 Velocity) Fly(ref Scatter scatter, float age, in Matrix4x4 origin)
    {
        var direction = scatter.InCone(Spread) * Squash;
        direction /= MathF.Max(direction.Length(), 1e-4f);
        var inArea = (new Vector3(scatter.Next(), scatter.Next(), scatter.Next()) - new Vector3(0.5f)) * Area;
        var start = Vector3.Transform(Offset + direction * Radius + inArea, origin);
        var launch = Vector3.TransformNormal(direction * scatter.Between(Speed), origin);

        var scale = origin.Y.Length();
        var pull = -Vector3.UnitY * Gravity * scale;
        var remaining = MathF.Exp(-Drag * age);
        var coasted = Drag > 0 ? (1 - remaining) / Drag : age;
        var fallen = Drag > 0 ? (age - coasted) / Drag : age * age / 2;
        var phase = scatter.Next() * MathF.Tau + age * scatter.Between(2, 5);
        var sway = new Vector3(MathF.Sin(phase), 0, MathF.Cos(phase * 0.7f)) * Flutter * scale * MathF.Min(age, 1);
        return (start + launch * coasted + pull * fallen + sway, launch * remaining + pull * coasted);
    }

    private Quaternion Turn(ref Scatter scatter, float age, Vector3 velocity, in Matrix4x4 origin, in Viewpoint viewpoint)
    {
        var spin = float.DegreesToRadians(Spin) * scatter.Between(0.4f, 1) * (scatter.Next() < 0.5f ? -1 : 1);
        var angle = Spin > 0 ? scatter.Next() * MathF.Tau + spin * age : 0;
        return Facing switch
        {
            ParticleFacing.Camera => viewpoint.Rotation * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, angle),
            ParticleFacing.Flight => UpAlong(velocity),
            ParticleFacing.Upright => UpAlong(origin.Y.AsVector3()) * Quaternion.CreateFromAxisAngle(Vector3.UnitY, angle),
            _ => Quaternion.CreateFromAxisAngle(scatter.InCone(180), angle),
        };
    }

    private float Swell(float share)
    {
        var toGrow = GrowUntil > 0 ? MathF.Max(0, 1 - share / GrowUntil) : 0;
        var shrunk = Past(ShrinkFrom, share);
        return (1 - toGrow * toGrow * toGrow) * (1 - shrunk * shrunk);
    }

    private static float Past(float start, float share) => share > start ? (share - start) / (1 - start) : 0;

    private static Quaternion UpAlong(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), MathF.Atan2(new Vector2(direction.X, direction.Z).Length(), direction.Y), 0);
}
