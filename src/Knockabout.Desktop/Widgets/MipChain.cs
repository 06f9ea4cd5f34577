namespace Knockabout.Desktop;

/// <summary>
/// The smaller copies of a picture that a texture samples when it is drawn small: each level halves the one above,
/// rounding down, until both sides are one pixel. Every pixel is the average of the area it covers in the level above,
/// so premultiplied colours blend without dark fringes.
/// </summary>
public static class MipChain
{
    /// <summary>How many levels a picture of this size has, itself included.</summary>
    public static int LevelsOf(int width, int height) => 1 + (int)Math.Log2(Math.Max(Math.Max(width, height), 1));

    /// <summary>The size of one level.</summary>
    public static (int Width, int Height) SizeOf(int width, int height, int level) =>
        (Math.Max(1, width >> level), Math.Max(1, height >> level));

    /// <param name="pixels">RGBA bytes of the whole picture, top row first.</param>
    /// <returns>All levels one after the other, the picture itself first.</returns>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var levels = LevelsOf(width, height);
        var total = 0;
        for (var level = 0; level < levels; level++)
        {
            var (w, h) = SizeOf(width, height, level);
            total += w * h * 4;
        }

        var chain = new byte[total];
        pixels[..(width * height * 4)].CopyTo(chain);
        var (from, to) = (0, width * height * 4);
        for (var level = 1; level < levels; level++)
        {
            var (sourceWidth, sourceHeight) = SizeOf(width, height, level - 1);
            var (w, h) = SizeOf(width, height, level);
            var source = chain.AsSpan(from, sourceWidth * sourceHeight * 4);
            var target = chain.AsSpan(to, w * h * 4);
            if (sourceWidth == 2 * w && sourceHeight == 2 * h)
                Halve(source, sourceWidth, target, w, h);
            else
                Shrink(source, sourceWidth, sourceHeight, target, w, h);
            (from, to) = (to, to + target.Length);
        }

        return chain;
    }

    private static void Halve(ReadOnlySpan<byte> source, int sourceWidth, Span<byte> target, int width, int height)
    {
        var stride = sourceWidth * 4;
        for (var y = 0; y < height; y++)
        {
            var top = source.Slice(2 * y * stride, stride);
            var bottom = source.Slice((2 * y + 1) * stride, stride);
            var row = target.Slice(y * width * 4, width * 4);
            for (var i = 0; i < row.Length; i++)
            {
                var at = (i >> 2 << 3) + (i & 3);
                row[i] = (byte)((top[at] + top[at + 4] + bottom[at] + bottom[at + 4] + 2) >> 2);
            }
        }
    }

    // An odd side puts each pixel of the level below over parts of three pixels of the level above.
    private static void Shrink(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target, int width,
        int height)
    {
        var columns = Cover(sourceWidth, width);
        var rows = Cover(sourceHeight, height);
        Span<float> sum = stackalloc float[4];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                sum.Clear();
                foreach (var (row, rowWeight) in rows[y])
                {
                    foreach (var (column, weight) in columns[x])
                    {
                        var at = (row * sourceWidth + column) * 4;
                        for (var channel = 0; channel < 4; channel++)
                            sum[channel] += source[at + channel] * rowWeight * weight;
                    }
                }

                for (var channel = 0; channel < 4; channel++)
                    target[(y * width + x) * 4 + channel] = (byte)Math.Clamp(MathF.Round(sum[channel]), 0, 255);
            }
        }
    }

    /// <summary>For each pixel of a side of <paramref name="length"/>, the pixels of the longer side that it covers.</summary>
    private static List<(int Index, float Weight)>[] Cover(int sourceLength, int length)
    {
        var span = (float)sourceLength / length;
        var cover = new List<(int, float)>[length];
        for (var i = 0; i < length; i++)
        {
            var (start, end) = (i * span, (i + 1) * span);
            cover[i] = [];
            for (var index = (int)start; index < sourceLength && index < end; index++)
            {
                var part = MathF.Min(end, index + 1) - MathF.Max(start, index);
                if (part > 1e-6f)
                    cover[i].Add((index, part / span));
            }
        }

        return cover;
    }
}
