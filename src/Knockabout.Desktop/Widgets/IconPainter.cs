/*
 * Turns an icon's SVG text into canvas drawing, choosing the route by the icon's type. A glyph is
 * reduced to one path with a gradient fill, a flag is laid on a white disc with an ink rim, and
 * other icons are drawn as whole pictures, with a silhouette beneath if they are emoji. Drawing
 * starts at the canvas origin and outlines spill past the given size, so callers leave room by
 * MarginOf.
 */
using System.Xml.Linq;
using SkiaSharp;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Draws emoji, glyphs, flags and drawings, each with the ink outline that makes them one family.</summary>
internal static class IconPainter
{
    public static float MarginOf(Vector2 size) => 5 + size.Y * 0.08f;

    /// <summary>Reads and paints a sample, then reads the colour icons, which are few and seen on most screens.</summary>
    public static void WarmUp()
    {
        using var bitmap = new SKBitmap(new SKImageInfo(48, 48, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        PaintSvg(canvas, SvgPictures.Sampler, new Vector2(48), outlined: true);
        SvgPictures.ReadAhead(ContentFiles.PathOf("icons", "emoji"));
    }

    public static void Paint(SKCanvas canvas, Icon icon, Vector2 size) => Paint(canvas, icon, icon.ReadSvg(), size);

    /// <param name="svg">The icon's own text, as <see cref="Icon.ReadSvg"/> gives it.</param>
    public static void Paint(SKCanvas canvas, Icon icon, string? svg, Vector2 size)
    {
        if (svg is null)
            return;
        switch (icon)
        {
            case Glyph:
                PaintGlyph(canvas, svg, size.Y);
                break;
            case Flag:
                PaintFlag(canvas, svg, size.Y);
                break;
            default:
                PaintSvg(canvas, svg, size, outlined: icon is Emoji);
                break;
        }
    }

    private static void PaintGlyph(SKCanvas canvas, string svg, float side)
    {
        // Only the first path data found in the SVG is used; further shapes and the file's own
        // colours are ignored.
        using var path = SKPath.ParseSvgPathData(XElement.Parse(svg).Descendants().Attributes("d").First().Value);
        var bounds = path.TightBounds;
        // The longer side of the path's tight bounds fills the square and the shorter is centred,
        // whatever view box the SVG declares.
        var scale = side / MathF.Max(bounds.Width, bounds.Height);
        path.Transform(
            SKMatrix.CreateScaleTranslation(scale, scale, side / 2 - bounds.MidX * scale, side / 2 - bounds.MidY * scale));
        // The edge must come before the fill, which covers the half of the stroke that falls
        // inside the shape.
        canvas.DrawEdge(path, TextEdge.Ink, side * 0.08f + 2.5f);
        using var fill = Brushes.Gradient(Color.White, Color.Hex(0xdfe8ff), 0, side);
        canvas.DrawPath(path, fill);
    }

    private static void PaintFlag(SKCanvas canvas, string svg, float side)
    {
        using var ink = Brushes.Solid(TextEdge.Ink.Color);
        using var white = Brushes.Solid(Color.White);
        var ring = MathF.Min(2, side * 0.06f);
        canvas.DrawCircle(side / 2, side / 2, side / 2, ink);
        canvas.DrawCircle(side / 2, side / 2, side / 2 - ring, white);
        // The inset is taken off both sides: at side 64 the ring is 2, so the flag starts at 3.6
        // and is 56.8 wide.
        canvas.Translate(ring * 1.8f, ring * 1.8f);
        PaintSvg(canvas, svg, new Vector2(side - ring * 3.6f), outlined: false);
    }

    private static void PaintSvg(SKCanvas canvas, string text, Vector2 size, bool outlined)
    {
        if (SvgPictures.Get(text) is not { } picture)
            return;
        // Each axis scales by itself, so a picture of other proportions is stretched to the size.
        var fit = SKMatrix.CreateScale(size.X / picture.CullRect.Width, size.Y / picture.CullRect.Height);
        if (outlined)
            PaintSilhouette(canvas, picture, fit, 1.1f + size.Y * 0.02f);
        canvas.DrawPicture(picture, in fit);
    }

    // A ring of ink copies gives an outline with round corners, whatever shapes the picture is made of.
    private static void PaintSilhouette(SKCanvas canvas, SKPicture picture, SKMatrix fit, float reach)
    {
        const int Copies = 12;
        using var filter = SKColorFilter.CreateBlendMode(TextEdge.Ink.Color.ToSkia(), SKBlendMode.SrcIn);
        using var ink = new SKPaint { ColorFilter = filter };
        // The filter acts when the layer is restored: the merged copies keep their coverage but
        // turn to ink.
        canvas.SaveLayer(ink);
        for (var i = 0; i < Copies; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / Copies);
            // Offsets run from 0.95 of the reach upwards to 1.65 downwards, making the outline
            // heavier below. Replacing the translation is harmless because the fit only scales.
            var shifted = fit with { TransX = reach * sin, TransY = reach * (0.35f + 1.3f * cos) };
            canvas.DrawPicture(picture, in shifted);
        }
        canvas.Restore();
    }
}
