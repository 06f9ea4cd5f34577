using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// Rasterises each plate, icon and text once per size. The first sprite that a frame lacks is seldom alone: a window that
/// opens brings dozens. So the window looks over the frame's widgets before it draws the world and has what they lack
/// painted on other threads meanwhile; whatever that missed, the frame's drawer is told of at the first sprite it lacks,
/// and may gather the rest, which are then painted side by side on several threads instead of one after another.
/// </summary>
internal sealed class SpriteCache : IDisposable
{
    // The driver's own threads share the machine; past a handful, a screen's worth of sprites gains little.
    private static readonly int Painters = Math.Clamp(Environment.ProcessorCount - 1, 1, 8);

    private readonly Dictionary<(PlateStyle Style, Vector2 Pixels, float Scale), Sprite> _plates = [];
    private readonly Dictionary<(string Source, Vector2 Pixels), Sprite> _icons = [];
    private readonly Dictionary<(TextRequest Text, TextLook Look, float Scale), Sprite> _texts = [];
    private readonly SpritePainter _painter;
    private readonly SpriteAtlas _atlas;
    private readonly FrameCounts _counts;

    // What a gathering found missing, in the order the frame asks for it, with where each goes once it is painted.
    private readonly List<(SpritePainting Painting, Action<Sprite> Keep)> _gathered = [];
    private readonly HashSet<object> _gatheredKeys = [];
    private bool _missedThisFrame;

    // What is being painted aside, and where each of its pictures goes.
    private Task<(SKBitmap?[] Pictures, TimeSpan Took)>? _aside;
    private List<(SpritePainting Painting, Action<Sprite> Keep)> _asideKept = [];

    public SpriteCache(FontLibrary fonts, int side, FrameCounts counts)
    {
        _counts = counts;
        _painter = new SpritePainter(fonts);
        _atlas = new SpriteAtlas(side);
        _atlas.Emptied.Add(_plates.Clear);
        _atlas.Emptied.Add(_icons.Clear);
        _atlas.Emptied.Add(_texts.Clear);
    }

    public Texture2D Texture => _atlas.Texture;

    /// <summary>Heard once a frame, at the first sprite that is not painted yet, before it is painted.</summary>
    public Action? FirstMissing { get; set; }

    /// <summary>Whether sprites are only being noted, not drawn.</summary>
    public bool Gathering { get; private set; }

    public void BeginFrame() => _missedThisFrame = false;

    /// <summary>
    /// While <paramref name="askForAll"/> runs, asking for a sprite only notes it if it is missing and gives nothing to
    /// draw; afterwards all that was noted is painted together.
    /// </summary>
    public void Gather(Action askForAll)
    {
        Note(askForAll);
        var start = Stopwatch.GetTimestamp();
        var pictures = SpritePainter.PaintTogether([.. _gathered.Select(each => each.Painting)], Texture.Width, Painters);
        Keep(_gathered, pictures, start);
        _gathered.Clear();
    }

    /// <summary>
    /// Notes what <paramref name="askForAll"/> lacks, as <see cref="Gather"/> does, and has it painted on other threads while
    /// the caller goes on; <see cref="TakeAside"/> puts it in.
    /// </summary>
    public void GatherAside(Action askForAll)
    {
        TakeAside();
        Note(askForAll);
        if (_gathered.Count == 0)
            return;

        _asideKept = [.. _gathered];
        _gathered.Clear();
        var (paintings, side) = (_asideKept.Select(each => each.Painting).ToArray(), Texture.Width);
        // On a thread of its own, which starts at once however busy the pool is, as it is while the game loads.
        _aside = Task.Factory.StartNew(() =>
        {
            var start = Stopwatch.GetTimestamp();
            var pictures = SpritePainter.PaintTogether(paintings, side, Painters);
            return (pictures, Stopwatch.GetElapsedTime(start));
        }, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);
    }

    /// <summary>Waits for what <see cref="GatherAside"/> has painted, if anything, and puts it in the atlas.</summary>
    public void TakeAside()
    {
        if (_aside is not { } painting)
            return;

        _aside = null;
        var start = Stopwatch.GetTimestamp();
        var (pictures, took) = painting.GetAwaiter().GetResult();
        Keep(_asideKept, pictures, start);
        _asideKept.Clear();
        _counts.SpritesPaintedAside += took;
    }

    /// <param name="evenEnds">Pixels at the top and the bottom that the gradient leaves out.</param>
    /// <returns>The sprite; nothing while gathering.</returns>
    public Sprite? Get(PlateStyle style, Vector2 pixels, float scale, float evenEnds) =>
        _plates.TryGetValue((style, pixels, scale), out var sprite) ? Found(sprite) : MissingPlate(style, pixels, scale, evenEnds);

    /// <returns>The sprite; nothing while gathering.</returns>
    public Sprite? Get(Icon icon, Vector2 pixels, float scale) =>
        _icons.TryGetValue((icon.Source, pixels), out var sprite) ? Found(sprite) : MissingIcon(icon, pixels, scale);

    /// <returns>The sprite; nothing while gathering.</returns>
    public Sprite? Get(TextLayout layout, TextLook look, float scale)
    {
        var key = (layout.Request with { Room = layout.Size, FontSize = layout.FontSize }, look, scale);
        return _texts.TryGetValue(key, out var sprite) ? Found(sprite) : MissingText(key, layout, look, scale);
    }

    public void Dispose()
    {
        if (_aside is { } painting)
        {
            foreach (var picture in painting.GetAwaiter().GetResult().Pictures)
                picture?.Dispose();
        }

        _atlas.Dispose();
    }

    private Sprite? Found(Sprite sprite) => Gathering ? null : sprite;

    // The paintings are described apart from the look-ups, so that a sprite that is found costs no closure.
    private Sprite? MissingPlate(PlateStyle style, Vector2 pixels, float scale, float evenEnds) =>
        Missing(_plates, (style, pixels, scale), () => SpritePainter.Plate(style, pixels, scale, evenEnds));

    private Sprite? MissingIcon(Icon icon, Vector2 pixels, float scale) =>
        Missing(_icons, (icon.Source, pixels), () => SpritePainter.Icon(icon, pixels, scale));

    private Sprite? MissingText((TextRequest, TextLook, float) key, TextLayout layout, TextLook look, float scale) =>
        Missing(_texts, key, () => _painter.Text(layout, look, scale));

    private Sprite? Missing<TKey>(Dictionary<TKey, Sprite> sprites, TKey key, Func<SpritePainting> describe) where TKey : notnull
    {
        if (Gathering)
        {
            if (_gatheredKeys.Add(key))
                _gathered.Add((describe(), sprite => sprites[key] = sprite));
            return null;
        }

        if (!_missedThisFrame)
        {
            _missedThisFrame = true;
            FirstMissing?.Invoke();
            if (sprites.TryGetValue(key, out var gathered))
                return gathered;
        }

        var start = Stopwatch.GetTimestamp();
        var painting = describe();
        using var picture = painting.Paint(Texture.Width);
        _counts.SpritesPainted = FrameCounts.Add(_counts.SpritesPainted, start);
        return sprites[key] = new Sprite(_atlas.Add(picture), painting.Margin);
    }

    private void Note(Action askForAll)
    {
        Gathering = true;
        try
        {
            askForAll();
        }
        finally
        {
            Gathering = false;
            _gatheredKeys.Clear();
        }
    }

    private void Keep(List<(SpritePainting Painting, Action<Sprite> Keep)> gathered, SKBitmap?[] pictures, long start)
    {
        var painted = 0;
        foreach (var ((painting, keep), picture) in gathered.Zip(pictures))
        {
            if (picture is null)
                continue;
            keep(new Sprite(_atlas.Add(picture), painting.Margin));
            picture.Dispose();
            painted++;
        }

        _counts.SpritesPainted = (_counts.SpritesPainted.Count + painted, _counts.SpritesPainted.Time + Stopwatch.GetElapsedTime(start));
    }
}
