namespace Knockabout.Content;

/// <summary>Keeps a piece of scenery gently moving about its authored pose. For looks only: it must carry no collider.</summary>
public sealed class Drift : Component
{
    private (Vector3 Position, Quaternion Rotation, Vector3 Scale) _rest;

    /// <summary>Metres either side.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>Degrees either side.</summary>
    public Vector3 Rock { get; init; }

    /// <summary>A share of its size either side.</summary>
    public Vector3 Swell { get; init; }

    /// <summary>Degrees a second.</summary>
    public Vector3 Spin { get; init; }

    public float Period { get; init; } = 5;

    public static Drift Flame() => new() { Rock = new(4, 25, 5), Swell = new(-0.06f, 0.14f, -0.06f), Period = 0.55f };

    public static Drift Afloat(float height = 0.2f, float period = 6) =>
        new() { Travel = new(0, height, 0), Rock = new(0, 0, 1), Period = period };

    protected override void OnWake() => _rest = (Node.LocalPosition, Node.LocalRotation, Node.LocalScale);

    protected override void OnUpdate()
    {
        // The place sets the phase, so that neighbours do not move in step.
        var wave = MathF.Sin(Clock.Time * MathF.Tau / Period + _rest.Position.X * 1.7f + _rest.Position.Z);
        Node.SetLocalPose(_rest.Position + Travel * wave, _rest.Rotation * Quaternion.Euler(Rock * wave + Spin * Clock.Time));
        Node.LocalScale = _rest.Scale * (Vector3.One + Swell * wave);
    }
}
