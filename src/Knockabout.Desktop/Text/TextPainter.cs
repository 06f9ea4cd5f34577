using SkiaSharp;
using Color = Knockabout.Engine.Color;

namespace Knockabout.Desktop;

/// <summary>Draws set text in the game's manner: an outline, a lowered copy and a fill from top to bottom.</summary>
internal sealed class TextPainter(FontLibrary fonts)
{
    // Puts the middle of a capital letter on the middle of its line.
    private const float BaselineBelowMiddle = 0.33f;

    /// <summary>Room around the block for outlines, accents and descenders.</summary>
    public static float MarginOf(TextLayout layout) => layout.FontSize * 0.42f + 2;

    /// <summary>Sets and paints a sample with fonts of its own, so that the first text drawn does not start the shaper.</summary>
    public static void WarmUp()
    {
        using var builder = new SKPathBuilder();
        new FontLibrary().Write("Loading... 0123 KNOCKABOUT", "", false, 40, new Vector2(0, 40), builder);
        using var path = builder.Detach();
        using var bitmap = new SKBitmap(new SKImageInfo(96, 48, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawEdge(path, TextEdge.Ink, 6);
        using var fill = Brushes.Gradient(Color.White, Color.Black, 0, 48);
        canvas.DrawPath(path, fill);
    }

    public void Paint(SKCanvas canvas, TextLayout layout, TextLook look)
    {
        var paths = layout.Runs.Select(run => Outline(run, layout)).ToList();
        foreach (var path in paths)
            canvas.DrawEdge(path, look.Edge, layout.FontSize * 0.13f + 1.6f);
        foreach (var (run, path) in layout.Runs.Zip(paths))
        {
            var reach = layout.FontSize * BaselineBelowMiddle;
            using var fill = run.Style.Color is { } own
                ? Brushes.Solid(own)
                : Brushes.Gradient(look.Top, look.Bottom, run.Y - reach, run.Y + reach);
            canvas.DrawPath(path, fill);
            if (run.Style.Bold)
                canvas.DrawPath(path, fill.Stroked(layout.FontSize * 0.025f));
            path.Dispose();
        }
    }

    private SKPath Outline(TextRun run, TextLayout layout)
    {
        var size = layout.FontSize * run.Style.Scale;
        var baseline = run.Y + layout.FontSize * BaselineBelowMiddle;
        using var builder = new SKPathBuilder();
        fonts.Write(run.Text, layout.Request.Font, run.RightToLeft, size, new Vector2(run.X, baseline), builder);
        if (run.Style.Underline)
            builder.AddRect(SKRect.Create(run.X, baseline + size * 0.14f, run.Width, size * 0.07f));
        var path = builder.Detach();
        if (run.Style.Italic)
            path.Transform(new SKMatrix(1, -0.2f, baseline * 0.2f, 0, 1, 0, 0, 0, 1));
        return path;
    }
}
