namespace Knockabout.Engine;

/// <summary>Keeps a widget gently moving on real time, to draw the eye.</summary>
public sealed class Idle : WidgetPart
{
    private float _time;

    /// <summary>How much it swells, as a fraction of its size.</summary>
    public float Pulse { get; set; }

    /// <summary>How far it floats each way.</summary>
    public Vector2 Bob { get; set; }

    /// <summary>Degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public float Period { get; set; } = 1.1f;

    protected override void OnUpdate()
    {
        _time += Clock.UnscaledDelta;
        if (Spin != 0)
            Node.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, float.DegreesToRadians(_time * Spin % 360));
    }

    protected internal override void Adjust(ref Appearance appearance)
    {
        var wave = MathF.Sin(_time * MathF.Tau / Period);
        appearance.Scale *= 1 + Pulse * (wave + 1) / 2;
        appearance.Shift += Bob * wave;
    }
}
