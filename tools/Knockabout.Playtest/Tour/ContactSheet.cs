/*
 * Lays a folder's PNG files out in a grid of labelled thumbnails. Write picks the grid from the
 * first picture and splits the sorted files into pages, and WritePage draws each page. The sheets
 * land beside the folder, not in it, so a later run does not take them for pictures.
 */
using SkiaSharp;

namespace Knockabout.Playtest;

/// <summary>Puts the pictures of a folder side by side, on as many sheets as they need.</summary>
internal static class ContactSheet
{
    private const int SheetWidth = 1920;
    private const int SheetHeight = 1440;

    public static void Write(string folder)
    {
        if (Directory.GetFiles(folder, "*.png").Order().ToArray() is not [var first, ..] files)
            return;

        var size = SKBitmap.DecodeBounds(first);
        // Wide pictures three across, those of a square window four, and the tall ones of fighters eight.
        var shape = (float)size.Width / size.Height;
        var columns = shape > 1.2f ? 3 : shape > 0.9f ? 4 : 8;
        // The first picture sets the cell for all. One of 1280x800 gives 3 columns and cells of
        // 640x400, so 3 rows fit and a sheet holds 9.
        var cell = new SKSizeI(SheetWidth / columns, SheetWidth / columns * size.Height / size.Width);
        foreach (var (index, page) in files.Chunk(columns * (SheetHeight / cell.Height)).Index())
            WritePage($"{folder}-{index + 1}.png", page, columns, cell);
    }

    private static void WritePage(string path, string[] files, int columns, SKSizeI cell)
    {
        // Rows are rounded up, so 7 files in 3 columns take 3 rows, and a last sheet is only as
        // tall as it needs.
        using var sheet = SKSurface.Create(new SKImageInfo(SheetWidth, (files.Length + columns - 1) / columns * cell.Height));
        using var typeface = SKTypeface.FromFile(ContentFiles.PathOf("fonts", "Rubik.ttf"));
        using var font = new SKFont(typeface, 14);
        using var ink = new SKPaint { Color = SKColors.Black };
        using var chalk = new SKPaint { Color = SKColors.White, IsAntialias = true };
        sheet.Canvas.Clear(SKColors.Black);

        foreach (var (index, file) in files.Index())
        {
            using var picture = SKImage.FromEncodedData(file);
            // The two pixels left free let the black ground show as a line between pictures.
            var place = SKRect.Create(index % columns * cell.Width, index / columns * cell.Height,
                cell.Width - 2, cell.Height - 2);
            var name = Path.GetFileNameWithoutExtension(file);
            sheet.Canvas.DrawImage(picture, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // Drawn after the picture, so that the name stays readable on any of them.
            sheet.Canvas.DrawRect(place.Left, place.Bottom - 18, font.MeasureText(name) + 8, 18, ink);
            sheet.Canvas.DrawText(name, place.Left + 4, place.Bottom - 4, SKTextAlign.Left, font, chalk);
        }

        using var image = sheet.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.ToArray());
    }
}
