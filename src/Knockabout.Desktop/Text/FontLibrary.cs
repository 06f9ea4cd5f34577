using System.Diagnostics;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>The game's fonts in fallback order. A font is read when a text first needs it.</summary>
public sealed class FontLibrary : ITextMeasurer
{
    private readonly (string Name, Lazy<FontFace> Face)[] _fonts =
    [
        Entry("LilitaOne.ttf", 1),
        Entry("Rubik.ttf", 0.95f),
        Entry("Baloo2.ttf", 1.05f),
        Entry("NotoSansThai.ttf", 1),
        Entry("NotoSansCJK.otf", 0.9f, thicken: true),
    ];

    private long _measured, _measuring;

    /// <summary>
    /// How many pieces of text have been measured for laying out, and the time that took, since the library was made: the
    /// shaping of a window's texts, which happens on the thread that lays it out.
    /// </summary>
    public (long Count, TimeSpan Time) Measured => (Interlocked.Read(ref _measured), Stopwatch.GetElapsedTime(0, Interlocked.Read(ref _measuring)));

    public bool Has(Rune rune) => Array.Exists(_fonts, font => font.Face.Value.Has(rune.Value));

    public float Measure(string text, string font, bool rightToLeft)
    {
        var start = Stopwatch.GetTimestamp();
        var width = Write(text, font, rightToLeft, 1, Vector2.Zero, null);
        Interlocked.Increment(ref _measured);
        Interlocked.Add(ref _measuring, Stopwatch.GetTimestamp() - start);
        return width;
    }

    /// <summary>
    /// How high a text's letters stand at font size 1, in the fonts that draw them: the least, over its pieces of one
    /// script, of the ink of a full-height letter without descender or accent: a capital H for the scripts with capitals
    /// and for digits (the character height by which displays are judged for legibility), alef for Arabic, he for Hebrew,
    /// and a whole ideograph for Chinese, Japanese and Korean. The outline drawn round the letters is left out. Zero for a
    /// text without letters or digits.
    /// </summary>
    public float LetterHeight(string text, string font)
    {
        var least = float.MaxValue;
        foreach (var (piece, face, script) in SplitByFontAndScript(text, font))
        {
            if (piece.EnumerateRunes().Any(Rune.IsLetterOrDigit) && face.InkHeight(FullHeightLetter(script)) is > 0 and var height)
                least = MathF.Min(least, height * ScaleOf(script));
        }
        return least == float.MaxValue ? 0 : least;
    }

    // The Hebrew letters of the game's font stand a fifth lower than its capitals, and beside a word in capitals on the
    // same kind of button read as a size smaller: they are drawn as high as the capitals.
    private static float ScaleOf(Script script) => script == Script.Hebrew ? HebrewScale : 1;

    private const float HebrewScale = 1.2f;

    private static int FullHeightLetter(Script script)
    {
        if (script == Script.Arabic)
            return '\u0627';
        if (script == Script.Hebrew)
            return '\u05d4';
        if (script == Script.Han || script == Script.Hangul || script == Script.Hiragana || script == Script.Katakana)
            return '\u56fd';
        return 'H';
    }

    /// <summary>
    /// Sets a text of one direction on the baseline that starts at <paramref name="pen"/> and returns its width.
    /// </summary>
    public float Write(string text, string font, bool rightToLeft, float size, Vector2 pen, SKPathBuilder? outlines)
    {
        var pieces = SplitByFontAndScript(text, font);
        if (rightToLeft)
            pieces.Reverse();
        var width = 0f;
        foreach (var (piece, face, script) in pieces)
            width += face.Write(piece, rightToLeft, size * ScaleOf(script), pen + new Vector2(width, 0), outlines);
        return width;
    }

    private static (string, Lazy<FontFace>) Entry(string file, float scale, bool thicken = false) =>
        (Path.GetFileNameWithoutExtension(file), new(() => new FontFace(ContentFiles.PathOf("fonts", file), scale, thicken)));

    private List<(string Text, FontFace Face, Script Script)> SplitByFontAndScript(string text, string font)
    {
        var faces = _fonts.OrderBy(entry => entry.Name != font).Select(entry => entry.Face).ToList();
        var runes = text.EnumerateRunes().ToList();

        // A word such as "Łódź" looks best in one font. Beside ideographs, though, digits keep the game's own face.
        var whole = runes.Exists(rune => rune.Value >= 0x2e80)
            ? null
            : faces.Find(face => runes.TrueForAll(r => face.Value.Has(r.Value)));
        var pieces = new List<(string Text, FontFace Face, Script Script)>();
        foreach (var rune in runes)
        {
            var script = UnicodeFunctions.Default.GetScript(rune.Value);
            var face = (whole ?? FirstWith(rune, faces)).Value;
            var follows = script == Script.Common || script == Script.Inherited;
            if (pieces is [.., var last]
                && (script == Script.Inherited || (last.Face == face && (follows || last.Script == script))))
                pieces[^1] = last with { Text = last.Text + rune };
            else
                pieces.Add((rune.ToString(), face, script));
        }
        return pieces;
    }

    private static Lazy<FontFace> FirstWith(Rune rune, List<Lazy<FontFace>> faces) =>
        faces.Find(face => face.Value.Has(rune.Value)) ?? faces[0];
}
