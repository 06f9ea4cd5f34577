namespace Knockabout.Engine;

/// <summary>One graphic as it is to be drawn in this frame.</summary>
/// <param name="Transform">From the space of <paramref name="Bounds"/> to screen pixels, y up.</param>
/// <param name="Clip">The part of the screen that it may cover.</param>
/// <param name="Tint">The graphic's colour with the fades and dimming above it.</param>
/// <param name="CanvasScale">Pixels per unit at rest, which is the size to rasterise for.</param>
public readonly record struct WidgetItem(
    Graphic Graphic, Rect Bounds, Matrix3x2 Transform, Rect Clip, Color Tint, float CanvasScale)
{
    /// <summary>The rectangle of screen pixels at whose edges the graphic fades out, by <see cref="Feather"/>.</summary>
    public Rect FadeArea { get; init; }

    /// <summary>In screen pixels, y up: the band inside each edge of <see cref="FadeArea"/> over which the graphic fades.</summary>
    public Insets Feather { get; init; }

    /// <summary>
    /// Whether this is an opaque plate over the whole of a screen of this size, upright, so that nothing behind it shows.
    /// </summary>
    public bool HidesScreen(Vector2 size)
    {
        var screen = new Rect(Vector2.Zero, size);
        return this is { Graphic: Image { Picture: Plate { Style: var style }, Fill: >= 1 }, Tint.A: >= 1 }
            && IsOpaque(style) && Transform is { M12: 0, M21: 0 }
            && Clip.Contains(screen) && Bounds.Transformed(Transform).Contains(screen);
    }

    // Round corners, a shadow or a colour that can be seen through would let the edges of the screen show.
    private static bool IsOpaque(PlateStyle style) => style is { Radius: 0, Shadow: false, Top.A: >= 1, Bottom.A: >= 1 }
        && (style.BorderWidth == 0 || style.Border.A >= 1) && style.Lip.A is 0 or >= 1;
}
