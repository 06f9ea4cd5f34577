namespace Knockabout.Engine;

/// <summary>A light. One sun counts, and the four point lights nearest to the camera.</summary>
public sealed class Light : Component
{
    public static readonly Color Daylight = Color.Hex(0xFFF5DE);

    /// <summary>Euler angles that put the sun over the left shoulder of a camera looking along +z.</summary>
    public static readonly Vector3 DaylightAngles = new(48, 45, 0);

    public LightKind Kind { get; set; }
    public Color Color { get; set; } = Daylight;
    public float Intensity { get; set; } = 1;
    public bool CastsShadows { get; set; } = true;
    public float ShadowStrength { get; set; } = 1;

    /// <summary>What a sun shines on. Anything else has only the ambient light and the lamps, and casts no shadow.</summary>
    public LayerMask LitLayers { get; set; } = LayerMask.All;

    /// <summary>How far a point light reaches.</summary>
    public float Range { get; set; } = 6;
}
