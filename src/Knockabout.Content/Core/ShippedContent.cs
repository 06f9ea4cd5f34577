using System.Text.Json;

namespace Knockabout.Content;

/// <summary>
/// The files that ship in content/, as listed when the game was built. Most are read only when first needed, deep inside a
/// frame, where a lost or damaged one would show as a broken screen; checked at the start, it gets a clear message instead.
/// </summary>
public static class ShippedContent
{
    private static readonly JsonDocumentOptions Lenient =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="StartupException">A listed file is missing, or one of its JSON files cannot be read.</exception>
    public static void Check() => Check(ContentFiles.PathOf(), Files);

    /// <summary>Relative to content/, with forward slashes.</summary>
    public static IReadOnlyList<string> Files => field ??= Listed();

    /// <param name="files">Paths relative to <paramref name="folder"/>.</param>
    /// <exception cref="StartupException">A file is missing, or a JSON file cannot be read.</exception>
    public static void Check(string folder, IEnumerable<string> files)
    {
        foreach (var file in files)
        {
            var path = Path.Combine(folder, file);
            if (!File.Exists(path))
                throw new StartupException($"The game's file content/{file} is missing. Unpack the game again.");
            if (Path.GetExtension(file) == ".json" && Damage(path) is { } damage)
                throw new StartupException($"The game's file content/{file} is damaged {damage}. Unpack the game again.");
        }
    }

    private static List<string> Listed()
    {
        using var list = typeof(ShippedContent).Assembly.GetManifestResourceStream("content.list")!;
        using var reader = new StreamReader(list);
        return reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
            .Select(name => name.Replace('\\', '/')).ToList();
    }

    private static string? Damage(string path)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path), Lenient);
            return null;
        }
        catch (JsonException problem)
        {
            return $"at line {problem.LineNumber + 1}";
        }
    }
}
