/*
 * Splits marked-up text into bare characters and a parallel list of styles. The constructor makes
 * one pass: Apply reads a candidate tag and changes the running style, and each character kept
 * adds one entry holding that style. Text and Styles therefore have equal length and share
 * indices, which TextLayout relies on.
 */
using System.Text;

namespace Knockabout.Engine;

/// <summary>A text with its tags (b, i, u, color, size in percent, link, br) read into a style per character.</summary>
public sealed class RichText
{
    private readonly List<TextStyle> _styles = [];
    private readonly Stack<Color?> _colors = [];
    private TextStyle _style;
    private int _links;

    /// <summary>
    /// Reads <paramref name="source"/>; anything in angle brackets that is not a known tag stays as it was written.
    /// </summary>
    public RichText(string source, TextStyle style, bool readTags = true)
    {
        _style = style;
        var text = new StringBuilder(source.Length);
        if (readTags)
            source = source.Replace("<br>", "\n");
        for (var i = 0; i < source.Length; i++)
        {
            // Without a later '>' this is -1, and the '<' is kept as ordinary text.
            var close = readTags && source[i] == '<' ? source.IndexOf('>', i) : -1;
            if (close > 0 && Apply(source[(i + 1)..close]))
            {
                i = close;
            }
            else if (source[i] != '\r')
            {
                text.Append(source[i]);
                _styles.Add(_style);
            }
        }
        Text = text.ToString();
    }

    public string Text { get; }

    public IReadOnlyList<TextStyle> Styles => _styles;

    /// <summary>
    /// An unknown name returns false and leaves the running style alone, so the caller keeps the
    /// brackets as text.
    /// </summary>
    private bool Apply(string tag)
    {
        var opens = !tag.StartsWith('/');
        var parts = tag.TrimStart('/').Split('=', 2);
        var value = parts.Length > 1 ? parts[1].Trim('"') : "";
        TextStyle? next = parts[0] switch
        {
            "b" => _style with { Bold = opens },
            "i" => _style with { Italic = opens },
            "u" => _style with { Underline = opens },
            "link" => _style with { Link = opens ? _links++ : -1 },
            "size" => _style with { Scale = ParseScale(value) },
            "color" => _style with { Color = opens ? PushColor(value) : PopColor() },
            _ => null,
        };
        _style = next ?? _style;
        return next.HasValue;
    }

    private Color? PushColor(string value)
    {
        // Pushed even when the value can't be parsed, so that the closing tag still has an entry
        // to pop.
        _colors.Push(_style.Color);
        var hex = value switch
        {
            "white" => "ffffff",
            "red" => "ff5a5a",
            "green" => "8df03c",
            "blue" => "52c4ff",
            "yellow" => "ffe648",
            "orange" => "ffa60f",
            _ => value,
        };
        return Color.TryParse(hex, out var color) ? color : _style.Color;
    }

    private Color? PopColor() => _colors.TryPop(out var outer) ? outer : null;

    /// <summary>
    /// "150%" gives 1.5 and "5%" is raised to 0.1. A closing tag has no value and gives 1, not an
    /// enclosing size.
    /// </summary>
    private static float ParseScale(string value) =>
        value.EndsWith('%') && int.TryParse(value.AsSpan(..^1), out var percent) ? Math.Clamp(percent, 10, 400) / 100f : 1;
}
