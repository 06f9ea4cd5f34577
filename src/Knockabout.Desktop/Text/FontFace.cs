using HarfBuzzSharp;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>One font file: shapes text with it and gives the outlines of its glyphs.</summary>
internal sealed class FontFace
{
    private const float OutlineSize = 100;

    // The outlines on both sides eat into a space, until short words run together. In shares of the font size.
    private const float ExtraSpace = 0.09f;

    private readonly Font _shaper;
    private readonly SKFont _outlines;
    private readonly float _scale;
    private readonly float _unit;

    /// <param name="scale">Evens out how large the fonts look beside each other.</param>
    /// <param name="thicken">For a font whose strokes would drown in the outline.</param>
    public FontFace(string path, float scale, bool thicken)
    {
        var face = new Face(Blob.FromFile(path), 0);
        _shaper = new Font(face);
        _shaper.SetScale(face.UnitsPerEm, face.UnitsPerEm);
        _outlines = new SKFont(SKTypeface.FromFile(path), OutlineSize) { Hinting = SKFontHinting.None, Embolden = thicken };
        _scale = scale;
        _unit = scale / face.UnitsPerEm;
    }

    public bool Has(int codePoint) => _shaper.TryGetGlyph(codePoint, out _);

    /// <summary>How high the ink of one character stands at font size 1, or 0 when this font lacks it.</summary>
    public float InkHeight(int codePoint)
    {
        if (!_shaper.TryGetGlyph(codePoint, out var glyph))
            return 0;
        _outlines.GetGlyphWidths([(ushort)glyph], out var bounds);
        return bounds[0].Height * _scale / OutlineSize;
    }

    /// <summary>
    /// Shapes a text of one script, adds its outlines at <paramref name="pen"/> when asked to and returns its width.
    /// </summary>
    public float Write(string text, bool rightToLeft, float size, Vector2 pen, SKPathBuilder? outlines)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        _shaper.Shape(buffer);

        var glyphs = buffer.GetGlyphInfoSpan();
        var places = buffer.GetGlyphPositionSpan();
        var width = 0f;
        for (var i = 0; i < glyphs.Length; i++)
        {
            if (outlines != null)
            {
                var offset = new Vector2(places[i].XOffset, -places[i].YOffset) * _unit * size;
                AddGlyph(outlines, (ushort)glyphs[i].Codepoint, size, pen + offset + new Vector2(width, 0));
            }
            width += places[i].XAdvance * _unit * size;
            if (text[(int)glyphs[i].Cluster] == ' ')
                width += ExtraSpace * size;
        }
        return width;
    }

    private void AddGlyph(SKPathBuilder outlines, ushort glyph, float size, Vector2 at)
    {
        using var path = _outlines.GetGlyphPath(glyph);
        if (path == null)
            return;
        var scale = size * _scale / OutlineSize;
        path.Transform(SKMatrix.CreateScale(scale, scale));
        outlines.AddPath(path, at.X, at.Y);
    }
}
