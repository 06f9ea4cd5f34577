using Knockabout.Desktop;

namespace Knockabout.Game.Tests;

public sealed class PictureCacheTests : IDisposable
{
    private const int Width = 12, Height = 8;
    private static readonly UInt128 Key = new(0x1234, 0x5678);

    // Offsets into a kept file: its header starts with eight bytes that name its kind, then the key.
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["empty"] = _ => [],
        ["cut short"] = file => file[..^1],
        ["cut inside its header"] = file => file[..20],
        ["one byte longer"] = file => [.. file, 0],
        ["a pixel changed"] = file => Changed(file, file.Length - 100),
        ["its key changed"] = file => Changed(file, 10),
        ["its width changed"] = file => Changed(file, 24),
        ["another kind of file"] = file => Changed(file, 0),
    };

    private readonly ScratchFolder _scratch = new();

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public void Dispose() => _scratch.Dispose();

    [Fact]
    public void APictureKeptIsReadBackByTheNextRunUnderItsKeyAndSizeOnly()
    {
        var levels = Levels(seed: 1);
        var cache = new PictureCache(_scratch["pictures"]);
        Assert.Null(cache.Read(Key, Width, Height));

        cache.Keep(Key, Width, Height, levels);
        cache.Finish(TimeSpan.FromSeconds(10));

        var next = new PictureCache(_scratch["pictures"]);
        Assert.Equal(levels, next.Read(Key, Width, Height));
        Assert.Null(next.Read(Key + 1, Width, Height));
        Assert.Null(next.Read(Key, Height, Width));
        Assert.Empty(Directory.GetFiles(_scratch["pictures"], "*.tmp"));
    }

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedFileIsPassedOverAndOnlyOneOfItsOwnKindIsReplaced(string damage)
    {
        var cache = new PictureCache(_scratch["pictures"]);
        cache.Keep(Key, Width, Height, Levels(seed: 1));
        cache.Finish(TimeSpan.FromSeconds(10));
        var path = Assert.Single(Directory.GetFiles(_scratch["pictures"]));
        var damaged = Damages[damage](File.ReadAllBytes(path));
        File.WriteAllBytes(path, damaged);

        Assert.Null(cache.Read(Key, Width, Height));

        var redrawn = Levels(seed: 2);
        cache.Keep(Key, Width, Height, redrawn);
        cache.Finish(TimeSpan.FromSeconds(10));
        if (damage == "another kind of file")
        {
            Assert.Equal(damaged, File.ReadAllBytes(path));
            Assert.Null(cache.Read(Key, Width, Height));
        }
        else
        {
            Assert.Equal(redrawn, cache.Read(Key, Width, Height));
        }
    }

    [Fact]
    public void TheFilesUsedLongestAgoGoOnceThePicturesOutgrowTheirBound()
    {
        var folder = _scratch["pictures"];
        var stranger = _scratch.Write("pictures/notes.txt", "mine");
        var size = Levels(seed: 0).Length + 100;
        var cache = new PictureCache(folder, bound: 3 * size);
        for (var seed = 0; seed < 4; seed++)
        {
            cache.Keep(Key + (uint)seed, Width, Height, Levels(seed));
            cache.Finish(TimeSpan.FromSeconds(10));
        }

        // Reading the oldest picture counts as using it, and so the second oldest goes first.
        Assert.NotNull(cache.Read(Key + 1, Width, Height));
        cache.Finish(TimeSpan.FromSeconds(10));
        cache.Keep(Key + 4, Width, Height, Levels(seed: 4));
        cache.Finish(TimeSpan.FromSeconds(10));

        int[] kept = [.. Enumerable.Range(0, 5).Where(seed => cache.Read(Key + (uint)seed, Width, Height) is not null)];
        Assert.Equal([1, 3, 4], kept);
        Assert.Equal("mine", File.ReadAllText(stranger));
    }

    private static byte[] Levels(int seed)
    {
        var pixels = new byte[Width * Height * 4];
        new Random(seed).NextBytes(pixels);
        return MipChain.Build(pixels, Width, Height);
    }

    private static byte[] Changed(byte[] file, int at)
    {
        var copy = file.ToArray();
        copy[at] ^= 0x5A;
        return copy;
    }
}
