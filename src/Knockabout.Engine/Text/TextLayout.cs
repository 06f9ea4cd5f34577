/*
 * Sets a text once, in the constructor: RichText supplies characters and styles, Bidi a level for
 * each character, BreakIntoLines wraps words while lowering FontSize, RunsOf cuts the lines into
 * runs, and Place positions them. Ranges, levels and styles all index the same tag-free text.
 * Widths stay in units of font size 1 until Place multiplies them, so trying a smaller size needs
 * no new measuring.
 */
namespace Knockabout.Engine;

/// <summary>A text broken into lines, shrunk until it fits and put into display order.</summary>
public sealed class TextLayout : IShared
{
    private const float LineSpacing = 1.22f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestSize = 2;
    private const float Tolerance = 0.05f;

    private readonly RichText _text;
    private readonly byte[] _levels;
    private readonly List<TextRun> _runs = [];

    public TextLayout(TextRequest request)
    {
        Request = request;
        _text = new RichText(request.Text, TextStyle.Plain with { Bold = request.Bold }, request.Rich);
        // The added 0 stands for the newline that Split removed and keeps later levels in step
        // with the text; the last one lies past its end.
        _levels = [.. _text.Text.Split('\n').SelectMany(paragraph => Bidi.Levels(paragraph).Append((byte)0))];
        FontSize = request.FontSize;
        Place([.. BreakIntoLines().Select(RunsOf)]);
    }

    /// <summary>
    /// Read while a layout is being built, so replacing it leaves the widths of existing layouts
    /// unchanged.
    /// </summary>
    public static ITextMeasurer Measurer { get; set; } = new EstimatingMeasurer();

    public TextRequest Request { get; }

    /// <summary>The size the text ended up with.</summary>
    public float FontSize { get; private set; }

    public Vector2 Size { get; private set; }

    public IReadOnlyList<TextRun> Runs => _runs;

    /// <summary>
    /// The position of the link at a point measured from the block's top left corner, y down; -1 when there is none.
    /// </summary>
    public int LinkAt(Vector2 point)
    {
        foreach (var run in _runs)
        {
            // The band is one line spacing high, so neighbouring lines leave no gap between them.
            // A run outside a link also yields -1.
            if (point.X >= run.X && point.X <= run.X + run.Width && MathF.Abs(point.Y - run.Y) <= FontSize * LineSpacing / 2)
                return run.Style.Link;
        }
        return -1;
    }

    /// <summary>
    /// In units of the font size: three lines take 1 + 2 * 1.22 = 3.44.
    /// </summary>
    private static float HeightOf(int lines) => 1 + (lines - 1) * LineSpacing;

    private List<Range> BreakIntoLines()
    {
        var words = Words();
        while (true)
        {
            // Room is converted to font size 1: 200 wide at size 20 holds about 10 units.
            var lines = Wrap(words, Request.Wrap ? (Request.Room.X + Tolerance) / FontSize : float.PositiveInfinity);
            var fits = HeightOf(lines.Count) * FontSize <= Request.Room.Y + Tolerance;
            // Only height is tested here; a single word that is too wide is left for Place to
            // shrink.
            if (fits || !Request.Wrap || FontSize <= SmallestSize)
                return lines;
            FontSize *= ShrinkStep;
        }
    }

    private List<Word> Words()
    {
        var text = _text.Text;
        var words = new List<Word>();
        for (int start = 0, next = 1; next <= text.Length; next++)
        {
            if (next < text.Length && !MayBreak(text[next - 1], text[next]))
                continue;
            // Trailing spaces count as the gap, so they take no room at a line's end. A lone
            // newline gives an empty word and thus a blank line.
            var end = start + text.AsSpan(start..next).TrimEnd(" \n").Length;
            words.Add(new Word(start, end, WidthOf(start..end), WidthOf(end..next), text[next - 1] == '\n'));
            start = next;
        }
        return words;
    }

    /// <summary>
    /// Without wrapping the room is infinite, so measuring words would be wasted.
    /// </summary>
    private float WidthOf(Range range) => Request.Wrap ? RunsOf(range).Sum(run => run.Width) : 0;

    // Chinese and Japanese have no spaces and break between any two signs, except before closing punctuation.
    private static bool MayBreak(char before, char after) => (before, after) switch
    {
        ('\n', _) => true,
        (_, ' ' or '\n') => false,
        _ => before == ' ' || IsIdeograph(after) || (IsIdeograph(before) && char.IsLetterOrDigit(after)),
    };

    private static bool IsIdeograph(char c) => c is >= '\u3040' and <= '\u9fff';

    /// <summary>
    /// Fills lines greedily. With widths 3 and 3, a gap of 0.2 and room 6, the second word would
    /// reach 6.2 and starts a new line.
    /// </summary>
    private static List<Range> Wrap(List<Word> words, float room)
    {
        var lines = new List<Range>();
        var first = 0;
        var width = 0f;
        for (var i = 0; i < words.Count; i++)
        {
            width += words[i].Width + words[i].Gap;
            if (i + 1 < words.Count && !words[i].EndsParagraph && width + words[i + 1].Width <= room)
                continue;
            lines.Add(words[first].Start..words[i].End);
            first = i + 1;
            width = 0;
        }
        return lines;
    }

    /// <summary>
    /// Starts a new run where level or style changes. Widths are for font size 1, and positions
    /// stay 0 until Place.
    /// </summary>
    private List<TextRun> RunsOf(Range line)
    {
        var runs = new List<TextRun>();
        for (int start = line.Start.Value, next = start + 1; next <= line.End.Value; next++)
        {
            var style = _text.Styles[start];
            if (next < line.End.Value && _levels[next] == _levels[start] && _text.Styles[next] == style)
                continue;
            var run = new TextRun(_text.Text[start..next], style, _levels[start], 0, 0, 0);
            runs.Add(run with { Width = Measurer.Measure(run.Text, Request.Font, run.RightToLeft) * style.Scale });
            start = next;
        }
        // Display order lets Place simply advance x from left to right.
        Bidi.Reorder(runs, run => run.Level);
        return runs;
    }

    private void Place(List<List<TextRun>> lines)
    {
        if (lines.Count == 0)
            return;
        var widths = lines.ConvertAll(line => line.Sum(run => run.Width));
        var block = new Vector2(widths.Max(), HeightOf(lines.Count));
        var roomy = MathF.Min((Request.Room.X + Tolerance) / block.X, (Request.Room.Y + Tolerance) / block.Y);
        // Rounds down to half a unit, so 9.7 becomes 9.5, but not below SmallestSize, where the
        // text may still overflow.
        if (roomy < FontSize)
            FontSize = MathF.Max(SmallestSize, MathF.Floor(roomy * 2) / 2);
        Size = block * FontSize;
        for (var i = 0; i < lines.Count; i++)
        {
            // Relies on the enum's values: 0, 1 and 2 halves of the spare width go to the left of
            // the line.
            var x = (block.X - widths[i]) * (int)Request.Align / 2 * FontSize;
            foreach (var run in lines[i])
            {
                _runs.Add(run with { X = x, Y = (0.5f + i * LineSpacing) * FontSize, Width = run.Width * FontSize });
                x += run.Width * FontSize;
            }
        }
    }

    private readonly record struct Word(int Start, int End, float Width, float Gap, bool EndsParagraph);
}
