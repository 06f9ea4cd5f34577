using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// Says how each plate, icon and text is painted as a sprite, and paints many at once: a screen that opens with dozens of
/// new sprites, as the result screen does, would otherwise spend several frames' time in the frame it opens in.
/// </summary>
public sealed class SpritePainter(FontLibrary fonts)
{
    private readonly TextPainter _texts = new(fonts);

    /// <param name="evenEnds">Pixels at the top and the bottom that the gradient leaves out.</param>
    public static SpritePainting Plate(PlateStyle style, Vector2 pixels, float scale, float evenEnds) =>
        Painting(pixels, scale, PlatePainter.MarginOf(style),
            canvas => PlatePainter.Paint(canvas, style, pixels / scale, evenEnds / scale));

    public static SpritePainting Icon(Icon icon, Vector2 pixels, float scale)
    {
        // Read on the caller's thread, where a missing file is reported.
        var svg = icon.ReadSvg();
        return Painting(pixels, scale, IconPainter.MarginOf(pixels / scale),
            canvas => IconPainter.Paint(canvas, icon, svg, pixels / scale));
    }

    public SpritePainting Text(TextLayout layout, TextLook look, float scale) =>
        Painting(layout.Size * scale, scale, TextPainter.MarginOf(layout), canvas => _texts.Paint(canvas, layout, look));

    /// <summary>
    /// Paints them side by side on up to <paramref name="threads"/> threads, the caller's among them. One that fails is left
    /// out, so that it is painted again, and fails as it would have, where it is drawn.
    /// </summary>
    /// <param name="side">The atlas's side in pixels.</param>
    public static SKBitmap?[] PaintTogether(IReadOnlyList<SpritePainting> paintings, int side, int threads)
    {
        var pictures = new SKBitmap?[paintings.Count];
        Parallel.For(0, paintings.Count, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, threads) }, i =>
        {
            try
            {
                pictures[i] = paintings[i].Paint(side);
            }
            catch (Exception)
            {
                pictures[i] = null;
            }
        });
        return pictures;
    }

    private static SpritePainting Painting(Vector2 pixels, float scale, float marginUnits, Action<SKCanvas> paint)
    {
        var margin = MathF.Ceiling(marginUnits * scale) + 1;
        return new SpritePainting((int)MathF.Ceiling(pixels.X + 2 * margin), (int)MathF.Ceiling(pixels.Y + 2 * margin), margin,
            canvas =>
            {
                canvas.Translate(margin, margin);
                canvas.Scale(scale);
                paint(canvas);
            });
    }
}
