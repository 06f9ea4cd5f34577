namespace Knockabout.Engine;

/// <summary>
/// Pixels of 24-bit colour, the bottom row first. Reading past an edge gives the edge; writing there does nothing.
/// </summary>
public sealed class Bitmap(int width, int height) : Asset
{
    private readonly byte[] _bytes = new byte[width * height * 3];

    public int Width => width;

    public int Height => height;

    public Color this[int x, int y]
    {
        get
        {
            var pixel = Row(Math.Clamp(y, 0, height - 1))[(Math.Clamp(x, 0, width - 1) * 3)..];
            return new(pixel[0] / 255f, pixel[1] / 255f, pixel[2] / 255f);
        }
        set
        {
            if ((uint)x >= width || (uint)y >= height)
                return;

            for (var channel = 0; channel < 3; channel++)
                Row(y)[x * 3 + channel] = (byte)Maths.RoundToInt(Maths.Clamp01(value.ToVector()[channel]) * 255);
        }
    }

    internal Span<byte> Row(int y) => _bytes.AsSpan(y * width * 3, width * 3);
}
