using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// How one sprite is painted: its size in atlas pixels, the clear room in them around its nominal rectangle, and its strokes.
/// Nothing in it touches the window, so any thread may paint it.
/// </summary>
public sealed record SpritePainting(int Width, int Height, float Margin, Action<SKCanvas> Strokes)
{
    /// <summary>
    /// Paints it into a picture of its own, no larger than the atlas, with a clear rim that keeps the neighbours out of a
    /// sprite drawn smaller than it was painted.
    /// </summary>
    /// <param name="side">The atlas's side in pixels.</param>
    public SKBitmap Paint(int side)
    {
        var (width, height) = (Math.Clamp(Width + 2, 3, side), Math.Clamp(Height + 2, 3, side));
        var picture = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(picture);
        canvas.Clear();
        canvas.ClipRect(new SKRect(1, 1, width - 1, height - 1));
        canvas.Translate(1, 1);
        Strokes(canvas);
        return picture;
    }
}
