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
    /// Sets a text of one direction on the baseline that starts at <paramref name="pen"/> and returns its width.
    /// </summary>
    public float Write(string text, string font, bool rightToLeft, float size, Vector2 pen, SKPathBuilder? outlines)
    {
        var pieces = SplitByFontAndScript(text, font);
        if (rightToLeft)
            pieces.Reverse();
        var width = 0f;
        foreach (var (piece, face, _) in pieces)
            width += face.Write(piece, rightToLeft, size, pen + new Vector2(width, 0), outlines);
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
