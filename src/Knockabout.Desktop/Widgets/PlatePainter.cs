/*
 * Paints back to front in the plate's own units, with the canvas origin at the plate's top left
 * corner: shadow, lip, face, gloss, then border, so each layer covers the edges of the one before.
 * The helpers take rectangles by value, so moving or trimming one leaves the caller's unchanged.
 * All shapes go through one fill routine that uses up its paint.
 */
using SkiaSharp;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Draws a plate: blurred shadow, border, dark lip, gradient face and gloss.</summary>
internal static class PlatePainter
{
    /// <summary>Room around the plate for its shadow.</summary>
    public static float MarginOf(PlateStyle style) => style.Shadow ? 16 : 1;

    /// <param name="evenEnds">How much of the top and the bottom keeps one colour, so that the rest may be stretched.</param>
    public static void Paint(SKCanvas canvas, PlateStyle style, Vector2 size, float evenEnds)
    {
        var outer = SKRect.Create(size.X, size.Y);
        var radius = MathF.Min(style.Radius, MathF.Min(size.X, size.Y) / 2);
        if (style.Shadow)
            PaintShadow(canvas, outer, radius);

        // The face reaches under an opaque border, or the background would shine through the seam.
        var inset = style.Border.A >= 1 ? style.BorderWidth / 2 : 0;
        var lip = style.Lip.A > 0 ? MathF.Min(9, size.Y * 0.1f) : 0;
        var face = SKRect.Inflate(outer, -inset, -inset);
        if (lip > 0)
            Fill(canvas, face, radius - inset, Brushes.Solid(style.Lip));
        // The second inset makes up for the border's inner half, which hides that much of the lip.
        // With height 60, an opaque border of 4 and a lip of 6, the face ends at 58 - 8 = 50 and
        // the border starts at 56, leaving 6 visible.
        face.Bottom -= lip > 0 ? lip + inset : 0;
        Fill(canvas, face, radius - inset,
            Brushes.Gradient(style.Top, style.Bottom, evenEnds, size.Y - MathF.Max(lip, evenEnds)));

        if (style.Gloss)
            PaintGloss(canvas, SKRect.Inflate(outer, -style.BorderWidth, -style.BorderWidth), radius - style.BorderWidth, lip);
        var half = style.BorderWidth / 2;
        if (half > 0)
            Fill(canvas, SKRect.Inflate(outer, -half, -half), radius - half, Brushes.Solid(style.Border)
                .Stroked(style.BorderWidth));
    }

    private static void PaintShadow(SKCanvas canvas, SKRect outer, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 3.5f);
        var paint = Brushes.Solid(Color.Hex(0x120c3c) with { A = 0.4f });
        paint.MaskFilter = blur;
        // Drop and blur must fit in the room MarginOf gives, so raise that along with either.
        outer.Offset(0, MathF.Min(6, outer.Height * 0.08f));
        Fill(canvas, outer, radius, paint);
    }

    private static void PaintGloss(SKCanvas canvas, SKRect face, float radius, float lip)
    {
        face.Bottom -= lip;
        var depth = MathF.Min(face.Height * 0.42f, radius > 30 ? radius : 36);
        var rim = Brushes.Gradient(White(0.67f), White(0), face.Top, face.Top + depth * 1.2f).Stroked(2);
        Fill(canvas, SKRect.Inflate(face, -1, -1), radius - 1, rim);

        var inset = MathF.Min(4, face.Height * 0.12f);
        var sheen = SKRect.Inflate(face, -inset, -inset);
        // Built before the sheen is shortened, so the clip follows the whole face's corners.
        using var shape = new SKRoundRect(sheen, MathF.Max(0, radius - inset));
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        sheen.Bottom = sheen.Top + depth;
        Fill(canvas, sheen, MathF.Min(radius - inset, 10), Brushes.Gradient(White(0.27f), White(0.06f), sheen.Top, sheen.Bottom));
        canvas.Restore();
    }

    private static Color White(float alpha) => Color.White with { A = alpha };

    private static void Fill(SKCanvas canvas, SKRect rect, float radius, SKPaint paint)
    {
        // Disposes the paint, so callers need a new one per call; radii that insets push below
        // zero become square corners.
        using (paint)
            canvas.DrawRoundRect(rect, MathF.Max(0, radius), MathF.Max(0, radius), paint);
    }
}
