namespace Knockabout.Desktop;

/// <summary>How a draw list is to be turned into a picture.</summary>
internal readonly record struct Shot(RenderTarget Target, Atmosphere Atmosphere, bool HasSky)
{
    public float FocusDistance { get; init; }
    public float Time { get; init; }

    /// <summary>The share of its full size that the shadow map is drawn at: less is cheaper and blurrier.</summary>
    public float ShadowMapShare { get; init; } = 1;

    /// <summary>Turns the daylight that stands in for a missing sun.</summary>
    public float DaylightYaw { get; init; }
}
