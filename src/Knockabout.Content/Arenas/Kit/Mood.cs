namespace Knockabout.Content;

/// <summary>The sky and light of an arena.</summary>
public sealed record Mood(Sky Sky)
{
    public static readonly Mood Day = new(Sky.Day);

    public Mood(uint skyTop, uint skyBottom) : this(new Sky(Color.Hex(skyTop), Color.Hex(skyBottom))) { }

    /// <summary>The colour of a white floor in shadow.</summary>
    public Color Shade { get; init; } = Atmosphere.DayShade;

    public Color Sunlight { get; init; } = Light.Daylight;

    public float SunIntensity { get; init; } = 1;

    public Vector2 FogRange { get; init; } = new(24, 100);

    public Color Fog => Color.Lerp(Sky.Top, Sky.Bottom, 0.6f);

    public Atmosphere ToAtmosphere() =>
        new() { Sky = Sky, Ambient = Shade, FogColor = Fog, FogStart = FogRange.X, FogEnd = FogRange.Y };
}
