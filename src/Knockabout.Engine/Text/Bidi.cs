using System.Globalization;

namespace Knockabout.Engine;

/// <summary>Orders text that mixes left-to-right and right-to-left writing. Explicit embedding marks are not supported.</summary>
public static class Bidi
{
    private enum Kind : byte { Neutral, Left, Right, Number }

    /// <summary>The embedding level of each character of one paragraph: odd levels run right to left.</summary>
    public static byte[] Levels(ReadOnlySpan<char> paragraph)
    {
        var kinds = Classify(paragraph);
        var direction = Array.Find(kinds, kind => kind is Kind.Left or Kind.Right) == Kind.Right ? Kind.Right : Kind.Left;
        JoinNumbers(paragraph, kinds, direction);
        PairBrackets(paragraph, kinds, direction);
        ResolveNeutrals(kinds, direction);
        var leftLevel = direction == Kind.Right ? 2 : 0;
        return Array.ConvertAll(kinds, kind => (byte)(kind switch { Kind.Right => 1, Kind.Number => 2, _ => leftLevel }));
    }

    /// <summary>Turns the runs of one line from reading order into left-to-right display order.</summary>
    public static void Reorder<T>(List<T> runs, Func<T, int> levelOf)
    {
        for (var level = 2; level > 0; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                var end = start;
                while (end < runs.Count && levelOf(runs[end]) >= level)
                    end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }
    }

    private static Kind[] Classify(ReadOnlySpan<char> text)
    {
        var kinds = new Kind[text.Length];
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                var c when i > 0 && IsMark(c) => kinds[i - 1],
                var c when char.IsDigit(c) => Kind.Number,
                var c when !char.IsLetter(c) => Kind.Neutral,
                (>= '\u0590' and <= '\u08ff') or (>= '\ufb1d' and <= '\ufefc') => Kind.Right,
                _ => Kind.Left,
            };
        }
        return kinds;
    }

    private static bool IsMark(char c) =>
        char.GetUnicodeCategory(c)
            is UnicodeCategory.NonSpacingMark or UnicodeCategory.SpacingCombiningMark or UnicodeCategory.Format;

    // Signs and separators stay with their digits, so that "+1,250", "3/5" and "20%" read the same in every language. A
    // times sign stays with its digits only among left-to-right words: after a right-to-left sentence it is read before the
    // count, as it is written, and so stands between the two.
    private static void JoinNumbers(ReadOnlySpan<char> text, Kind[] kinds, Kind direction)
    {
        var strong = direction;
        for (var i = 0; i < text.Length; i++)
        {
            var before = i > 0 && char.IsDigit(text[i - 1]);
            var after = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            var joins = text[i] switch
            {
                '.' or ',' or ':' or '/' or '-' or NumberText.GroupSeparator => before && after,
                '+' or '#' => after,
                '×' => after && strong == Kind.Left,
                '%' => before,
                _ => false,
            };
            if (kinds[i] is Kind.Left or Kind.Right)
                strong = kinds[i];
            else if (joins || kinds[i] == Kind.Number)
                kinds[i] = strong == Kind.Left ? Kind.Left : Kind.Number;
        }
    }

    // Both brackets of a pair must run the same way, or one of them is drawn mirrored at the far end of the line.
    private static void PairBrackets(ReadOnlySpan<char> text, Kind[] kinds, Kind direction)
    {
        for (var open = 0; open < text.Length; open++)
        {
            var length = text[open] switch { '(' => text[open..].IndexOf(')'), '[' => text[open..].IndexOf(']'), _ => -1 };
            if (length < 0)
                continue;
            var inside = kinds[open..(open + length)].Where(kind => kind != Kind.Neutral).Select(Side).ToList();
            if (inside.Count == 0)
                continue;
            var before = Side(kinds[..open].LastOrDefault(kind => kind != Kind.Neutral, direction));
            kinds[open] = kinds[open + length] = inside.Contains(direction) ? direction : before;
        }
    }

    private static void ResolveNeutrals(Kind[] kinds, Kind direction)
    {
        for (var start = 0; start < kinds.Length; start++)
        {
            var end = start;
            while (end < kinds.Length && kinds[end] == Kind.Neutral)
                end++;
            var before = start == 0 ? direction : Side(kinds[start - 1]);
            var after = end == kinds.Length ? direction : Side(kinds[end]);
            Array.Fill(kinds, before == after ? before : direction, start, end - start);
            start = end;
        }
    }

    private static Kind Side(Kind kind) => kind == Kind.Left ? Kind.Left : Kind.Right;
}
