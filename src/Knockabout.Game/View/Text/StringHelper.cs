using System.Text;

namespace Knockabout.Game;

/// <summary>Identifiers for analytics and numbers for the screen.</summary>
public static class StringHelper
{
    /// <summary>CamelCase to lower snake case: "GDPRView" gives "gdpr_view".</summary>
    public static string GetFormattedStringByUpperChars(string text)
    {
        if (string.IsNullOrEmpty(text))
            return text;

        var result = new StringBuilder();
        var capitalsInARow = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var isCapital = char.IsUpper(text[i]);
            var caseChanges = i + 1 < text.Length && char.IsUpper(text[i + 1]) != isCapital;
            capitalsInARow = isCapital && i > 0 ? capitalsInARow + 1 : 0;

            // The last capital of an abbreviation begins the next word.
            if (caseChanges && capitalsInARow >= 2)
                result.Append('_');
            result.Append(text[i]);
            if (caseChanges && !isCapital)
                result.Append('_');
        }

        return result.ToString().ToLowerInvariant();
    }

    /// <summary>"Helm Gold" and "gloves-red" give "helm_gold/gloves_red".</summary>
    public static string ToAnalyticsCorrectFormat(IEnumerable<string?>? items) =>
        string.Join('/', (items ?? [])
            .Where(item => !string.IsNullOrWhiteSpace(item))
            .Select(item => item!.Trim().ToLowerInvariant().Replace('-', '_').Replace(' ', '_')));

    public static string GetThousandSpacedText(string value, int lengthForSpace) =>
        value.Length > lengthForSpace ? value.Insert(value.Length - lengthForSpace, " ") : value;

    /// <summary>One space before the last three characters; a number is always split there.</summary>
    public static string GetThousandSpacedText(int value, int lengthForSpace) => value.ToString().GetThousandFormattedText();

    public static string GetMinutesAndSeconds(float value) =>
        $"{(int)MathF.Floor(value / 60):00}:{(int)MathF.Floor(value % 60):00}";

    public static string GetFormattedLevelNumber(string levelNum, bool dailyLevelReward) =>
        (dailyLevelReward ? "100" : "") + (levelNum.Length < 2 ? "0" : "") + levelNum;

    /// <summary>Turns back a placeholder that right-to-left shaping turned around.</summary>
    public static string GetRowWithParametersForArabian(string row) => row.Replace("}0{", "{0}");

    /// <summary>A short name of the value's type, for log lines.</summary>
    public static string FormatValueTypeName(object? value) => value switch
    {
        null => "null",
        long => "long",
        bool => "bool",
        float => "float",
        _ => string.Concat(WithoutSystemPrefix(value.GetType().FullName!).Where(c => !char.IsDigit(c))).ToLowerInvariant(),
    };

    private static string WithoutSystemPrefix(string name) =>
        name.StartsWith("System.", StringComparison.Ordinal) ? name["System.".Length..] : name;
}
