namespace Knockabout.Engine;

/// <summary>The look of a rounded rectangle: buttons, cards, pills, bars and shades are all plates.</summary>
public sealed record PlateStyle(Color Top, Color Bottom) : IShared
{
    /// <summary>A radius that makes the ends round at any size.</summary>
    public const float Round = 1000;

    public PlateStyle(Color color) : this(color, color)
    {
    }

    public float Radius { get; init; }
    public Color Border { get; init; }
    public float BorderWidth { get; init; }

    /// <summary>The darker strip under the face, which makes it look thick.</summary>
    public Color Lip { get; init; }

    public bool Gloss { get; init; }
    public bool Shadow { get; init; }

    public static implicit operator Picture(PlateStyle style) => new Plate(style);
}
