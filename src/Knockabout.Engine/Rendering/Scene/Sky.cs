namespace Knockabout.Engine;

/// <summary>The backdrop: a gradient up the screen, with a glow in its upper left corner.</summary>
public sealed record Sky(Color Top, Color Bottom) : IShared
{
    public static Sky Day { get; } = new(Color.Hex(0x2F8FF0), Color.Hex(0xBFEEFF));

    public Color Glow { get; init; } = Color.Hex(0x574214);

    /// <summary>The brightness of the stars, 0 for none.</summary>
    public float Stars { get; init; }

    /// <summary>Things sink into the sky's colour between these two heights, which makes a drop look deep.</summary>
    public (float Start, float End) Abyss { get; init; } = (-1.5f, -16);
}
