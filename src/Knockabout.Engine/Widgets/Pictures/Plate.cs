namespace Knockabout.Engine;

/// <summary>A rounded rectangle that is drawn sharp at any size. A <see cref="PlateStyle"/> converts to one by itself.</summary>
public sealed class Plate(PlateStyle style) : Picture
{
    public PlateStyle Style { get; } = style;
}
