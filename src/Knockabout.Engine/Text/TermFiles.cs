using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>Terms that have a file each, named after the term, which gives its text in every language.</summary>
public static class TermFiles
{
    /// <summary>Adds the folder's terms in <paramref name="language"/> to the table, leaving the terms it has alone.</summary>
    public static void AddTo(Dictionary<string, string> table, string folder, string language)
    {
        if (!Directory.Exists(folder))
            return;

        // A term lives in one place; should it be in both, the language's own file has the last word.
        foreach (var file in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
            if (texts.TryGetValue(language, out var text))
                table.TryAdd(Path.GetFileNameWithoutExtension(file), text);
        }
    }
}
