using SkiaSharp;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>The few kinds of paint that plates, icons and letters are made of.</summary>
internal static class Brushes
{
    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKPaint Solid(Color color) => new() { Color = color.ToSkia(), IsAntialias = true };

    /// <summary>A fill that changes from <paramref name="top"/> at one height to <paramref name="bottom"/> at another.</summary>
    public static SKPaint Gradient(Color top, Color bottom, float from, float to)
    {
        using var shader =
            SKShader.CreateLinearGradient(new(0, from), new(0, to), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp);
        return new SKPaint { Shader = shader, IsAntialias = true };
    }

    public static SKPaint Stroked(this SKPaint paint, float width, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        paint.Style = style;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        return paint;
    }

    /// <summary>Draws what lies under a shape: its outline and the lowered copy.</summary>
    public static void DrawEdge(this SKCanvas canvas, SKPath path, TextEdge edge, float usualWidth)
    {
        if (edge.Color.A <= 0)
            return;
        using var paint = Solid(edge.Color).Stroked(usualWidth * edge.Width, SKPaintStyle.StrokeAndFill);
        canvas.Save();
        canvas.Translate(0, usualWidth * 0.38f * edge.Drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
        canvas.DrawPath(path, paint);
    }
}
