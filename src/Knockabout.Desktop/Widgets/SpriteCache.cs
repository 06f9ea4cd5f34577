using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>Rasterises each plate, icon and text once per size.</summary>
internal sealed class SpriteCache : IDisposable
{
    private readonly Dictionary<(PlateStyle Style, Vector2 Pixels, float Scale), Sprite> _plates = [];
    private readonly Dictionary<(string Source, Vector2 Pixels), Sprite> _icons = [];
    private readonly Dictionary<(TextRequest Text, TextLook Look, float Scale), Sprite> _texts = [];
    private readonly TextPainter _textPainter;
    private readonly SpriteAtlas _atlas;

    private readonly FrameCounts _counts;

    public SpriteCache(FontLibrary fonts, int side, FrameCounts counts)
    {
        _counts = counts;
        _textPainter = new TextPainter(fonts);
        _atlas = new SpriteAtlas(side);
        _atlas.Emptied += _plates.Clear;
        _atlas.Emptied += _icons.Clear;
        _atlas.Emptied += _texts.Clear;
    }

    public Texture2D Texture => _atlas.Texture;

    /// <param name="evenEnds">Pixels at the top and the bottom that the gradient leaves out.</param>
    public Sprite Get(PlateStyle style, Vector2 pixels, float scale, float evenEnds) =>
        _plates.TryGetValue((style, pixels, scale), out var sprite)
            ? sprite
            : _plates[(style, pixels, scale)] = Paint(style, pixels, scale, evenEnds);

    public Sprite Get(Icon icon, Vector2 pixels, float scale) =>
        _icons.TryGetValue((icon.Source, pixels), out var sprite)
            ? sprite
            : _icons[(icon.Source, pixels)] = Paint(icon, pixels, scale);

    public Sprite Get(TextLayout layout, TextLook look, float scale)
    {
        var key = (layout.Request with { Room = layout.Size, FontSize = layout.FontSize }, look, scale);
        return _texts.TryGetValue(key, out var sprite) ? sprite : _texts[key] = Paint(layout, look, scale);
    }

    public void Dispose() => _atlas.Dispose();

    private Sprite Paint(PlateStyle style, Vector2 pixels, float scale, float evenEnds) =>
        Paint(pixels, scale, PlatePainter.MarginOf(style),
            canvas => PlatePainter.Paint(canvas, style, pixels / scale, evenEnds / scale));

    private Sprite Paint(Icon icon, Vector2 pixels, float scale) =>
        Paint(pixels, scale, IconPainter.MarginOf(pixels / scale), canvas => IconPainter.Paint(canvas, icon, pixels / scale));

    private Sprite Paint(TextLayout layout, TextLook look, float scale) =>
        Paint(layout.Size * scale, scale, TextPainter.MarginOf(layout), canvas => _textPainter.Paint(canvas, layout, look));

    private Sprite Paint(Vector2 pixels, float scale, float marginUnits, Action<SKCanvas> paint)
    {
        var start = System.Diagnostics.Stopwatch.GetTimestamp();
        var margin = MathF.Ceiling(marginUnits * scale) + 1;
        var place = _atlas.Add((int)MathF.Ceiling(pixels.X + 2 * margin), (int)MathF.Ceiling(pixels.Y + 2 * margin), canvas =>
        {
            canvas.Translate(margin, margin);
            canvas.Scale(scale);
            paint(canvas);
        });
        _counts.SpritesPainted = FrameCounts.Add(_counts.SpritesPainted, start);
        return new Sprite(place, margin);
    }
}
