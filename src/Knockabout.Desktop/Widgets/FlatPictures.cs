using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>Paints the widgets' plates and icons for materials that lay them on meshes.</summary>
internal static class FlatPictures
{
    /// <summary>Premultiplied RGBA bytes, top row first.</summary>
    public static byte[] Paint(Picture picture, int width, int height)
    {
        // Outlines are drawn as thick as they are on a button-sized widget.
        var size = new Vector2(64);
        using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var canvas = new SKCanvas(bitmap);
        var margin = picture is Emoji or Glyph ? IconPainter.MarginOf(size) / 1.5f : 0;
        canvas.Clear();
        canvas.Scale(width / (size.X + 2 * margin), height / (size.Y + 2 * margin));
        canvas.Translate(margin, margin);
        if (picture is Icon icon)
            IconPainter.Paint(canvas, icon, size);
        else if (picture is Plate plate)
            PlatePainter.Paint(canvas, plate.Style, size, evenEnds: 0);
        return bitmap.Bytes;
    }
}
