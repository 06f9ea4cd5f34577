namespace Knockabout.Engine;

/// <summary>The look of an <see cref="Outline"/>. Widths are metres, thinned when the camera comes close.</summary>
public sealed record OutlineStyle(Color Color, float Width) : IShared
{
    /// <summary>The dark line of a drawn figure.</summary>
    public static OutlineStyle Ink { get; } = new(Color.Hex(0x2A1D4A), 0.028f);

    /// <summary>The blue and white halo that marks the player.</summary>
    public static OutlineStyle Hero { get; } = new(Color.Hex(0x1565E8), 0.092f) { Lining = Color.White };

    /// <summary>A second colour nearer the body. A lined outline follows only the silhouette, never crossing the body.</summary>
    public Color? Lining { get; init; }

    /// <summary>Follows the silhouette and shows through whatever stands in front.</summary>
    public bool ThroughWalls { get; init; }

    public bool IsHalo => ThroughWalls || Lining is not null;
}
