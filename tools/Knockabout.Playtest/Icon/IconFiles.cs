using System.Buffers.Binary;
using SkiaSharp;

namespace Knockabout.Playtest;

/// <summary>Writes one square picture as the icon files that Windows, macOS and Linux each look for.</summary>
internal static class IconFiles
{
    // Both formats hold PNG pictures; these are the sizes that each system picks from.
    private static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];
    private static readonly (string Type, int Size)[] MacSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static void Write(SKBitmap picture, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "knockabout.png"), Png(picture, 512));
        File.WriteAllBytes(Path.Combine(folder, "Knockabout.ico"), Ico(WindowsSizes.Select(size => (size, Png(picture, size)))));
        File.WriteAllBytes(Path.Combine(folder, "Knockabout.icns"), Icns(MacSizes.Select(each => (each.Type, Png(picture, each.Size)))));
    }

    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> pictures)
    {
        var list = pictures.ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)list.Count);
        var offset = 6 + 16 * list.Count;
        foreach (var (size, png) in list)
        {
            // A size of 256 does not fit in the byte, and is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list)
            writer.Write(png);
        return file.ToArray();
    }

    public static byte[] Icns(IEnumerable<(string Type, byte[] Png)> pictures)
    {
        var chunks = pictures.Select(each => Chunk(each.Type, each.Png)).ToList();
        return Chunk("icns", [.. chunks.SelectMany(chunk => chunk)]);
    }

    // The format is big-endian, and a chunk's length counts its own eight-byte head.
    private static byte[] Chunk(string type, byte[] body)
    {
        var chunk = new byte[8 + body.Length];
        System.Text.Encoding.ASCII.GetBytes(type, chunk);
        BinaryPrimitives.WriteInt32BigEndian(chunk.AsSpan(4), chunk.Length);
        body.CopyTo(chunk, 8);
        return chunk;
    }

    private static byte[] Png(SKBitmap picture, int size)
    {
        using var scaled = picture.Resize(new SKImageInfo(size, size), new SKSamplingOptions(SKCubicResampler.Mitchell));
        using var data = scaled.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }
}
