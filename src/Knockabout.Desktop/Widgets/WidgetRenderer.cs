using Raylib_cs;
using Image = Knockabout.Engine.Image;

namespace Knockabout.Desktop;

/// <summary>Draws all canvases over the frame.</summary>
internal sealed class WidgetRenderer
{
    // In sprite pixels on the smaller atlas; the larger one, for a framebuffer of many pixels, allows twice as much.
    private const float LargestSprite = 640;
    private const float WidestText = 1900;

    private readonly FontLibrary _fonts;
    private readonly ModelTextures _models;
    private readonly FrameCounts _counts;
    private SpriteCache? _cache;
    private uint _lastTexture;

    // The frame's items, and the one being drawn, for a look ahead at the sprites that the rest of them lack.
    private List<WidgetItem> _items = [];
    private int _drawing;
    private readonly Action _askForRest;

    // The shapes of picture whose way of drawing the driver has yet to ready, once a fight is expected; and, for the
    // start trace, the kinds of picture readied and drawn, by whether each side is a power of two.
    private Queue<(int Width, int Height)>? _pictureWays;
    private readonly HashSet<(bool, bool)> _readiedKinds = [];
    private readonly HashSet<(bool, bool)> _drawnKinds = [];

    public WidgetRenderer(FrameCounts counts, FontLibrary fonts, ModelTextures models)
    {
        (_counts, _fonts, _models) = (counts, fonts, models);
        _askForRest = AskForRest;
        TextLayout.Measurer = _fonts;
    }

    public bool PicturesPending => _models.Deferred;

    /// <summary>
    /// Lets other threads meet the SVG reader, the shaper and the rasteriser before the first screen needs them, so that
    /// its frame does not pay for their first use.
    /// </summary>
    public static void WarmUp()
    {
        Task.Run(IconPainter.WarmUp);
        Task.Run(TextPainter.WarmUp);
    }

    /// <summary>
    /// Has the sprites that these items lack painted on other threads while the caller draws the world, so that a window
    /// which opens with dozens of new texts costs its frame little more than another. <see cref="Draw"/> takes them.
    /// </summary>
    /// <param name="items">What the canvases show in this frame, back to front.</param>
    public void PaintAhead(List<WidgetItem> items)
    {
        (_items, _drawing) = (items, 0);
        CacheForScreen().GatherAside(_askForRest);
    }

    /// <param name="items">What the canvases show in this frame, back to front.</param>
    /// <param name="newPictures">How long pictures of models seen for the first time may take, or null for no limit.</param>
    public void Draw(List<WidgetItem> items, TimeSpan? newPictures)
    {
        _models.Allow(newPictures);
        var cache = CacheForScreen();
        cache.BeginFrame();
        cache.TakeAside();
        (_items, _lastTexture) = (items, 0);
        Raylib.BeginBlendMode(BlendMode.AlphaPremultiply);
        Rlgl.DisableBackfaceCulling();
        for (_drawing = 0; _drawing < items.Count; _drawing++)
        {
            if (Shows(items[_drawing]))
                Draw(items[_drawing], cache);
        }
        ReadyPictureWay();
        Rlgl.SetTexture(0);
        Raylib.EndBlendMode();
    }

    /// <summary>
    /// Readies, from the next frame on, the driver's ways of drawing a picture of a model, which a software driver compiles
    /// on the window's thread the first time a picture of each kind is drawn: on a player's first fight, the first square
    /// picture of a fighter, in the middle of the fight or on its result screen, cost its frame 57-70 ms so. The kinds
    /// differ by whether each side is a power of two, and one is readied a frame.
    /// </summary>
    public void ExpectPictures()
    {
        if (_pictureWays is not null)
            return;

        _pictureWays = new([(4, 4), (6, 4), (4, 6), (6, 6)]);
        StartTrace.Mark("fight expected: its pictures' ways are readied");
    }

    /// <summary>Makes one of the pictures that the game expects widgets to show soon, if there are any.</summary>
    public void PrepareExpected()
    {
        if (WidgetSystem.Current.TryTakeExpected(out var picture))
            _models.Prepare(picture);
    }

    /// <summary>
    /// Sprite pixels per unit: the framebuffer's pixels, so that text is rasterised at the size it is seen at on a dense
    /// screen, never stretched. A widget that is scaled a little keeps its sprite; one that is blown up gets a finer one.
    /// </summary>
    private static float RasterScale(in WidgetItem item) => PixelsPerUnit(item)
        * Math.Clamp(MathF.Ceiling(item.Transform.Y.Length() / item.CanvasScale - 0.5f), 1, 3);

    private static float PixelsPerUnit(in WidgetItem item) => item.CanvasScale * Screen.Scale;

    private static bool Shows(in WidgetItem item) => item.Bounds.Grown(20).Transformed(item.Transform).Overlaps(item.Clip);

    /// <summary>Asks the cache for the sprites of the frame's items from the one being drawn on.</summary>
    private void AskForRest()
    {
        var cache = CacheForScreen();
        for (var i = _drawing; i < _items.Count; i++)
        {
            if (Shows(_items[i]))
                Draw(_items[i], cache);
        }
    }

    private static float AtlasShare(SpriteCache cache) => cache.Texture.Width / 2048f;

    private static Rect FitInside(Rect bounds, float aspect) =>
        Rect.Around(bounds.Center, new Vector2(aspect, 1) * MathF.Min(bounds.Width / aspect, bounds.Height));

    /// <summary>Makes what the first frame on a framebuffer this many pixels high will need, before there is anything to draw.</summary>
    public void Prepare(int pixelsHigh) => CacheFor(pixelsHigh);

    private SpriteCache CacheForScreen() => CacheFor((int)Screen.Pixels.Y);

    private SpriteCache CacheFor(int pixelsHigh)
    {
        var side = pixelsHigh > 1200 ? 4096 : 2048;
        if (_cache?.Texture.Width == side)
            return _cache;
        _cache?.Dispose();
        _cache = new SpriteCache(_fonts, side, _counts);
        _cache.FirstMissing = () => _cache.Gather(_askForRest);
        return _cache;
    }

    private void Draw(in WidgetItem item, SpriteCache cache)
    {
        switch (item.Graphic)
        {
            case Label { Text.Length: > 0 } label:
                DrawLabel(item, label, cache);
                break;
            case Image image when image.Fill <= 0 || item.Bounds.Width <= 0 || item.Bounds.Height <= 0:
                break;
            case Image { Picture: Plate plate } image:
                DrawPlate(item, image, plate.Style, cache);
                break;
            case Image { Picture: Icon icon } image:
                DrawIcon(item, image, icon, cache);
                break;
            case Image { Picture: ModelPicture model } image when !cache.Gathering && _models.Get(model) is { } texture:
                DrawModel(item, image, texture);
                break;
            case Pattern { Tile: { } tile } pattern:
                DrawPattern(item, pattern.Region, tile, cache);
                break;
        }
    }

    private void DrawLabel(in WidgetItem item, Label label, SpriteCache cache)
    {
        var area = label.TextBounds;
        var scale = MathF.Min(RasterScale(item), WidestText * AtlasShare(cache) / (area.Width + label.FittedSize));
        if (cache.Get(label.Layout, new TextLook(label.Gradient.Top, label.Gradient.Bottom, label.Edge), scale) is { } sprite)
            new Stamp(item, area, scale).Draw(Use(cache.Texture), sprite);
    }

    private void DrawIcon(in WidgetItem item, Image image, Icon icon, SpriteCache cache)
    {
        var area = FitInside(item.Bounds, icon.Aspect);
        var scale = MathF.Min(RasterScale(item), LargestSprite * AtlasShare(cache) / MathF.Max(area.Width, area.Height));
        var stamp = new Stamp(item, area, scale) { Fill = image.Fill, FillKind = image.FillKind };
        if (cache.Get(icon, Vector2.Max(stamp.Size, Vector2.One), scale) is { } sprite)
            stamp.Draw(Use(cache.Texture), sprite);
    }

    private void DrawPattern(in WidgetItem item, Rect region, Icon tile, SpriteCache cache)
    {
        var size = item.Bounds.Size / region.Size;
        if (size.X < 1 || size.Y < 1)
            return;

        var cut = item with { Clip = item.Clip.Intersection(item.Bounds.Transformed(item.Transform)) };
        var scale = RasterScale(item);
        if (cache.Get(tile, Vector2.Round(size * scale), scale) is not { } sprite)
            return;
        for (var y = MathF.Floor(region.Min.Y); y < region.Max.Y; y++)
        {
            for (var x = MathF.Floor(region.Min.X); x < region.Max.X; x++)
            {
                var corner = item.Bounds.Min + (new Vector2(x, y) - region.Min) * size;
                var area = new Rect(corner, corner + size);
                if (area.Transformed(item.Transform).Overlaps(cut.Clip))
                    new Stamp(cut, area, scale).Draw(Use(cache.Texture), sprite);
            }
        }
    }

    private void DrawPlate(in WidgetItem item, Image image, PlateStyle style, SpriteCache cache)
    {
        var (area, fill, scale) = (item.Bounds, image.Fill, RasterScale(item));
        if (fill < 1 && image.FillKind is FillKind.FromLeft or FillKind.FromRight && area.Width > area.Height)
            (area, fill) = Shorten(area, fill, image.FillKind);

        // Only the corners and a strip between them are rasterised. A tall plate keeps its gradient in that strip.
        var stamp = new Stamp(item, area, scale) { Fill = fill, FillKind = image.FillKind };
        var corner = MathF.Min(style.Radius, MathF.Min(area.Width, area.Height) / 2) + style.BorderWidth + 2;
        var trim = new Vector2(style.Shadow || style.Gloss ? 12 : 0, style.Gloss ? 44 : style.Shadow ? 16 : 0);
        var ends = Vector2.Round((new Vector2(corner) + trim) * scale);
        var pixels = Vector2.Clamp(stamp.Size, Vector2.One, 2 * ends + new Vector2(4, 96));
        var caps = new Vector2(pixels.X < 2 * ends.X + 4 ? 0 : ends.X, pixels.Y < 2 * ends.Y + 96 ? 0 : ends.Y);
        if (cache.Get(style, pixels, scale, caps.Y) is { } sprite)
            stamp.DrawSliced(Use(cache.Texture), sprite, caps);
    }

    /// <summary>A bar that is partly full is drawn shorter, which keeps its end round; only a very short one is cut.</summary>
    private static (Rect Area, float Fill) Shorten(Rect area, float fill, FillKind kind)
    {
        var wanted = area.Width * fill;
        var size = new Vector2(MathF.Max(wanted, area.Height), area.Height);
        var corner = kind == FillKind.FromLeft ? area.Min : area.Max - size;
        return (new Rect(corner, corner + size), wanted / size.X);
    }

    // One clear pixel in the corner, drawn with the next kind of picture: premultiplied, it leaves the frame as it was.
    private void ReadyPictureWay()
    {
        if (_pictureWays is not { Count: > 0 } ways)
            return;

        var (width, height) = ways.Dequeue();
        _readiedKinds.Add(KindOf(width, height));
        var texture = ModelTextures.Load(MipChain.Build(new byte[width * height * 4], width, height), width, height);
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(0, 0, 0, 0);
        foreach (var corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])
        {
            Rlgl.TexCoord2f(corner.X, corner.Y);
            Rlgl.Vertex2f(corner.X, corner.Y);
        }

        Rlgl.End();
        // The texture goes at once, so the pixel is drawn first.
        Rlgl.DrawRenderBatchActive();
        Raylib.UnloadTexture(texture);
        _lastTexture = 0;
    }

    private static (bool, bool) KindOf(int width, int height) => (int.IsPow2(width), int.IsPow2(height));

    private void DrawModel(in WidgetItem item, Image image, Texture2D texture)
    {
        if (StartTrace.Enabled && _drawnKinds.Add(KindOf(texture.Width, texture.Height)))
        {
            var readied = _readiedKinds.Contains(KindOf(texture.Width, texture.Height)) ? "readied" : "not readied";
            StartTrace.Mark($"first drawn picture {texture.Width}x{texture.Height}: {readied}");
        }

        var whole = new Rect(Vector2.Zero, new Vector2(texture.Width, texture.Height));
        var area = image.Covers ? item.Bounds : FitInside(item.Bounds, whole.Width / whole.Height);
        var shown = FitInside(whole, area.Width / area.Height);
        var stamp = new Stamp(item, area, PixelsPerUnit(item)) { Fill = image.Fill, FillKind = image.FillKind };
        var radius = MathF.Min(image.CornerRadius * PixelsPerUnit(item), MathF.Min(stamp.Size.X, stamp.Size.Y) / 2);
        stamp.Draw(Use(texture), new Rect(Vector2.Zero, stamp.Size), shown, radius);
    }

    private Texture2D Use(Texture2D texture)
    {
        _counts.DrawCalls += texture.Id == _lastTexture ? 0 : 1;
        _lastTexture = texture.Id;
        return texture;
    }
}
