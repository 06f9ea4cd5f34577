using System.Diagnostics;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// The pictures of models that widgets show, each rendered when first seen, or read from the pictures kept by an earlier
/// run. The longest unseen make room for new ones.
/// </summary>
/// <param name="kept">Where pictures are kept between runs, if anywhere.</param>
internal sealed class ModelTextures(SceneView scene, FrameCounts counts, PictureCache? kept = null)
{
    // At 1x; a dense screen's pictures have as many more pixels, and so has the budget.
    private const int PixelBudget = 10_000_000;

    private readonly Dictionary<ModelPicture, (Texture2D Texture, long UsedAt)> _textures = [];
    private readonly PictureKeys _keys = new(PictureKeys.DriverOfContext);
    private long _uses;

    private TimeSpan? _budget;
    private TimeSpan _spent;
    private bool _madeInFrame;

    /// <summary>Whether a picture was left for a later frame since the last <see cref="Allow"/>.</summary>
    public bool Deferred { get; private set; }

    /// <summary>
    /// Starts a frame in which new pictures may take this long between them, or any time when null. The first is always
    /// made, so that a slow picture cannot hold the rest back for ever; pictures kept by an earlier run take a few
    /// milliseconds each, and a screen of them fills in a frame or two instead of one a frame.
    /// </summary>
    public void Allow(TimeSpan? budget) => (_budget, _spent, _madeInFrame, Deferred) = (budget, TimeSpan.Zero, false, false);

    /// <summary>Nothing while the picture waits for its turn.</summary>
    public Texture2D? Get(ModelPicture picture)
    {
        var isKnown = _textures.TryGetValue(picture, out var known);
        if (!isKnown && _madeInFrame && _spent >= _budget)
        {
            Deferred = true;
            return null;
        }

        _madeInFrame |= !isKnown;

        var texture = isKnown ? known.Texture : Create(picture);
        _textures[picture] = (texture, ++_uses);
        return texture;
    }

    /// <summary>Makes a picture before any widget shows it, unless it is made already.</summary>
    public void Prepare(ModelPicture picture)
    {
        if (!_textures.ContainsKey(picture))
            _textures[picture] = (Create(picture), ++_uses);
    }

    /// <summary>Picture pixels for each of a picture's own, either way: a dense screen's cards are as sharp as its text.</summary>
    private static int Density => Math.Clamp((int)MathF.Ceiling(Screen.Scale - 0.25f), 1, 2);

    private Texture2D Create(ModelPicture picture)
    {
        var start = Stopwatch.GetTimestamp();
        Rlgl.DrawRenderBatchActive();
        var density = Density;
        while (_textures.Values.Sum(kept => kept.Texture.Width * kept.Texture.Height) > PixelBudget * density * density)
        {
            _textures.Remove(_textures.MinBy(entry => entry.Value.UsedAt).Key, out var oldest);
            Raylib.UnloadTexture(oldest.Texture);
        }

        // The smaller levels are made here rather than by the driver, which on a software renderer costs far more.
        var (width, height) = (picture.Width * density, picture.Height * density);
        var texture = Load(Levels(picture, density), width, height);
        counts.PicturesMade = FrameCounts.Add(counts.PicturesMade, start);
        _spent += Stopwatch.GetElapsedTime(start);
        return texture;
    }

    /// <summary>A texture of a picture's levels, sampled as every picture of a model is.</summary>
    /// <param name="levels">The picture and its smaller levels, as <see cref="MipChain.Build"/> makes them.</param>
    public static unsafe Texture2D Load(byte[] levels, int width, int height)
    {
        var texture = new Texture2D
        {
            Width = width,
            Height = height,
            Mipmaps = MipChain.LevelsOf(width, height),
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        fixed (byte* pixels = levels)
            texture.Id = Rlgl.LoadTexture(pixels, width, height, texture.Format, texture.Mipmaps);
        Raylib.SetTextureFilter(texture, TextureFilter.Trilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }

    /// <summary>The picture and its smaller levels, one after the other.</summary>
    private byte[] Levels(ModelPicture picture, int density)
    {
        var (width, height) = (picture.Width * density, picture.Height * density);
        var (list, air) = scene.Gather(picture);
        if (kept is null || _keys.Of(picture, list, air, density) is not { } key)
            return MipChain.Build(scene.Paint(picture, air, density), width, height);

        if (kept.Read(key, width, height) is { } known)
            return known;

        var levels = MipChain.Build(scene.Paint(picture, air, density), width, height);
        kept.Keep(key, width, height, levels);
        return levels;
    }
}
