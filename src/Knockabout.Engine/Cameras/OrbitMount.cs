namespace Knockabout.Engine;

/// <summary>Follows at an offset that can be swung round the target and tilted.</summary>
public sealed class OrbitMount : FollowMount
{
    /// <summary>Degrees about the vertical.</summary>
    public float Heading { get; set; }

    /// <summary>Turns <see cref="Heading"/> by this many degrees a second for as long as it is set.</summary>
    public float HeadingInput { get; set; }

    /// <summary>From low (0) through the authored offset (0.5) to high (1).</summary>
    public float Tilt { get; set; } = 0.5f;

    /// <summary>Degrees between the lowest and the highest tilt.</summary>
    public float TiltRange { get; set; } = 50;

    private protected override Vector3 CurrentOffset(float delta)
    {
        Heading += HeadingInput * delta;
        return Quaternion.Euler((Tilt - 0.5f) * TiltRange, Heading, 0) * Offset;
    }
}
