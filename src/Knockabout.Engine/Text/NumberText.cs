using System.Globalization;

namespace Knockabout.Engine;

/// <summary>How every counter on the screen writes a whole number: the digits in groups of three, the same in every language.</summary>
public static class NumberText
{
    /// <summary>
    /// The mark between two groups: a space that never breaks a line, which the shaper keeps between its digits in a
    /// right-to-left line as it does a comma.
    /// </summary>
    public const char GroupSeparator = '\u00a0';

    public static string Grouped(long value)
    {
        var digits = value.ToString(CultureInfo.InvariantCulture).TrimStart('-');
        var groups = (digits.Length - 1) / 3;
        var text = new char[digits.Length + groups + (value < 0 ? 1 : 0)];
        var at = text.Length;
        for (var i = 0; i < digits.Length; i++)
        {
            if (i > 0 && i % 3 == 0)
                text[--at] = GroupSeparator;
            text[--at] = digits[^(i + 1)];
        }
        if (value < 0)
            text[0] = '-';
        return new string(text);
    }
}
