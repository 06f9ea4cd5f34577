using System.Collections.Concurrent;
using System.Text.Json;

namespace Knockabout.Engine;

/// <summary>
/// The game's texts by term, in the current language. They are read from content/text, one file a language, and from
/// content/text/terms, one file a term that gives it in every language: a new arena or window brings its name there
/// without an edit to each language's file.
/// </summary>
public static class Terms
{
    public const string DefaultLanguage = "English";

    private static readonly (string Name, string[] Codes)[] Known =
        [(DefaultLanguage, ["en"]), ("Korean", ["ko"]), ("Chinese", ["zh"]), ("Arabic", ["ar"]), ("Hebrew", ["he", "iw"])];

    private static readonly ConcurrentDictionary<string, Dictionary<string, string>> Tables = new();

    public static Signal LanguageChanged => State.Changed;

    public static IReadOnlyList<string> Languages { get; } = Array.ConvertAll(Known, language => language.Name);

    /// <summary>The current language's name. A language without texts of its own reads as English.</summary>
    public static string Language
    {
        get => State.Language;
        set
        {
            if (State.Language == value)
                return;
            State.Language = value;
            State.Changed?.Invoke();
        }
    }

    /// <summary>The terms asked for in this run that no language file has.</summary>
    public static IReadOnlyCollection<string> Missing => State.Missing;

    private static Choice State => World.Current.Local<Choice>();

    /// <summary>The language for a locale such as "en-GB"; null when the game does not speak it.</summary>
    public static string? LanguageOf(string locale) =>
        Array.Find(Known, language => language.Codes.Contains(locale.Split('-', '_')[0].ToLowerInvariant())).Name;

    /// <summary>The term's text, else its English text, else (with one warning) the term itself.</summary>
    public static string Translate(string term)
    {
        if (TryTranslate(term) is { } text)
            return text;
        if (State.Missing.Add(term))
            Log.Warning($"[Terms] No text for \"{term}\"");
        return term;
    }

    public static string? TryTranslate(string term) =>
        Table(Language).GetValueOrDefault(term) ?? Table(DefaultLanguage).GetValueOrDefault(term);

    public static IReadOnlyDictionary<string, string> Table(string language) => Tables.GetOrAdd(language, Read);

    private static Dictionary<string, string> Read(string language)
    {
        if (!Languages.Contains(language))
            return [];

        var table = Parse(File.ReadAllText(ContentFiles.PathOf("text", language + ".json")));
        TermFiles.AddTo(table, ContentFiles.PathOf("text", "terms"), language);
        return table;
    }

    private static Dictionary<string, string> Parse(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(json) ?? [];

    private sealed class Choice
    {
        public readonly HashSet<string> Missing = [];
        public string Language = DefaultLanguage;
        public readonly Signal Changed = new();
    }
}
