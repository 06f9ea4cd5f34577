/*
 * Turns a bitmap into a PNG held in memory and back again. Encode compresses the rows into a
 * single IDAT chunk between IHDR and IEND, and Chunk frames each of them. Decode relies on that
 * fixed layout, reading fields at set offsets instead of walking through the chunks.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Knockabout.Engine;

/// <summary>Writes bitmaps as PNG files without a screen, and reads such files back.</summary>
public static class Png
{
    /// <summary>
    /// Signature 8, the whole IHDR chunk 25 (length 4, type 4, data 13, checksum 4), then IDAT's
    /// length and type 8: 41.
    /// </summary>
    private const int PixelDataStart = 41;
    private const int LargestSide = 8192;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>Eight bits a channel, red, green and blue, not interlaced.</summary>
    private static ReadOnlySpan<byte> Format => [8, 2, 0, 0, 0];

    public static byte[] Encode(Bitmap bitmap)
    {
        var packed = new MemoryStream();
        // The stream must be closed before packed is read, since closing it writes out the last
        // compressed bytes.
        using (var rows = new ZLibStream(packed, CompressionLevel.Optimal))
        {
            // PNG stores the top row first and a bitmap the bottom row, so both directions count
            // down.
            for (var y = bitmap.Height - 1; y >= 0; y--)
            {
                // Each row is preceded by its filter type; 0 means unfiltered bytes.
                rows.WriteByte(0);
                rows.Write(bitmap.Row(y));
            }
        }
        return
        [
            .. Signature,
            .. Chunk([.. "IHDR"u8, .. BigEndian((uint)bitmap.Width), .. BigEndian((uint)bitmap.Height), .. Format]),
            .. Chunk([.. "IDAT"u8, .. packed.ToArray()]),
            .. Chunk([.. "IEND"u8]),
        ];
    }

    /// <exception cref="InvalidDataException">The file is not laid out as <see cref="Encode"/> writes it.</exception>
    public static Bitmap Decode(byte[] file)
    {
        var foreign = new InvalidDataException("This is not a plain 24-bit PNG file as the game writes them.");
        if (file.Length < PixelDataStart || !file.AsSpan().StartsWith(Signature) || !file.AsSpan(24).StartsWith(Format))
            throw foreign;

        var (width, height) =
            (BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(16)), BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(20)));
        // The bounds are checked before allocating, and keep width * height * 3 within an int.
        Bitmap bitmap = width is > 0 and <= LargestSide && height is > 0 and <= LargestSide ? new(width, height) : throw foreign;
        using var rows =
            new ZLibStream(new MemoryStream(file, PixelDataStart, file.Length - PixelDataStart), CompressionMode.Decompress);
        // The argument is evaluated first, so the filter byte is consumed before its row; at the
        // stream's end it is -1 and is refused.
        for (var y = height - 1; y >= 0; y--)
            rows.ReadExactly(rows.ReadByte() == 0 ? bitmap.Row(y) : throw foreign);
        return bitmap;
    }

    private static byte[] Chunk(byte[] typeAndData)
    {
        var crc = uint.MaxValue;
        foreach (var each in typeAndData)
        {
            crc ^= each;
            for (var bit = 0; bit < 8; bit++)
                crc = crc >> 1 ^ (crc & 1) * 0xEDB88320;
        }
        // The length leaves out the four type bytes, which the checksum covers: IHDR passes 17
        // bytes and records 13.
        return [.. BigEndian((uint)typeAndData.Length - 4), .. typeAndData, .. BigEndian(~crc)];
    }

    private static byte[] BigEndian(uint value) => [(byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value];
}
