using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class MipChainTests
{
    [Theory]
    [InlineData(384, 256, "384x256 192x128 96x64 48x32 24x16 12x8 6x4 3x2 1x1")]
    [InlineData(384, 384, "384x384 192x192 96x96 48x48 24x24 12x12 6x6 3x3 1x1")]
    [InlineData(7, 3, "7x3 3x1 1x1")]
    [InlineData(1, 4, "1x4 1x2 1x1")]
    [InlineData(1, 1, "1x1")]
    public void EachLevelHalvesTheOneAboveDownToOnePixel(int width, int height, string sizes)
    {
        var levels = MipChain.LevelsOf(width, height);
        var shown = Enumerable.Range(0, levels).Select(level => MipChain.SizeOf(width, height, level))
            .Select(size => $"{size.Width}x{size.Height}").ToList();

        Assert.Equal(sizes, string.Join(' ', shown));
        var chain = MipChain.Build(new byte[width * height * 4], width, height);
        Assert.Equal(shown.Sum(size => size.Split('x').Select(int.Parse).Aggregate((w, h) => w * h)) * 4, chain.Length);
    }

    [Theory]
    [InlineData(8, 6)]
    [InlineData(7, 5)]
    [InlineData(5, 1)]
    [InlineData(3, 3)]
    public void AnEvenColourStaysTheSameOnEveryLevel(int width, int height)
    {
        byte[] colour = [200, 100, 40, 220];
        var pixels = Enumerable.Repeat(colour, width * height).SelectMany(pixel => pixel).ToArray();

        var chain = MipChain.Build(pixels, width, height);

        Assert.All(chain.Chunk(4), pixel => Assert.Equal(colour, pixel));
    }

    [Fact]
    public void EachPixelIsTheAverageOfTheAreaItCovers()
    {
        // Red rises along a 4x2 picture, green along a 3x1 one; alpha stays in step with the premultiplied colour.
        var even = Picture([0, 40, 80, 120, 10, 50, 90, 130]);
        Assert.Equal([25, 0, 0, 25, 105, 0, 0, 105], MipChain.Build(even, 4, 2)[32..40]);

        var odd = Picture([0, 90, 180]);
        Assert.Equal([90, 0, 0, 90], MipChain.Build(odd, 3, 1)[12..16]);

        // Five pixels into two: each takes two whole pixels and half the middle one.
        var five = Picture([0, 50, 100, 150, 200]);
        Assert.Equal([40, 0, 0, 40, 160, 0, 0, 160], MipChain.Build(five, 5, 1)[20..28]);
    }

    private static byte[] Picture(byte[] reds) => reds.SelectMany(red => new[] { red, (byte)0, (byte)0, red }).ToArray();
}
