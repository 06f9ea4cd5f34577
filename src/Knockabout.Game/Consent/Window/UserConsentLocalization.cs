/*
 * Chooses one entry of the language table and serves the window's texts from it. SetLanguage looks
 * for the full code, then for the language alone, then for English, and keeps the index and code
 * of the entry found. The text getters read through the index, while the checks for Hindi, Thai
 * and right-to-left reading go by the code. The choice is shared state, so it holds for later
 * windows too.
 */
namespace Knockabout.Game;

/// <summary>The consent window's own language table. It follows the system's locale, not the game's language.</summary>
public sealed class UserConsentLocalization : Asset
{
    private const string English = "en-US";
    private const string CompanyPlaceholder = "<companyname>";
    private const int LongButtonText = 18;

    /// <summary>
    /// Order matters: when only the language matches, the first such entry is taken.
    /// </summary>
    public UserConsentLanguage[] localizations = [];
    public string currentLanguage = English;
    /// <summary>
    /// SetLanguage changes this together with currentLanguage; setting one alone would mix one
    /// language's texts with another's font and alignment.
    /// </summary>
    public int currentLanguageIndex;

    /// <summary>Language and country in lower case, without any further part.</summary>
    public static string GetLanguageIso(IDevice device) =>
        string.Join('-', device.Locale.Split('-', '_').Take(2)).ToLowerInvariant();

    /// <summary>
    /// A locale such as "de_AT" is looked up as "de-at"; the lower case does no harm, since the
    /// search ignores case.
    /// </summary>
    public void DetectLanguage(IDevice device)
    {
        var code = GetLanguageIso(device);
        ConsentLog.Info($"Lang ISO {code}");
        SetLanguage(code);
    }

    public void SetLanguage(string code)
    {
        currentLanguageIndex = IndexOf(code);
        if (currentLanguageIndex < 0)
        {
            ConsentLog.Error($"Can't find language with iso {code}!");
            // Goes through the same search, so a table without "en-US" can still answer with
            // another English entry.
            currentLanguageIndex = IndexOf(English);
        }
        // Keeps the code of the entry found, not the one asked for: "pt-br" answered by a "pt-PT"
        // entry leaves "pt-PT" here.
        currentLanguage = localizations.ElementAtOrDefault(currentLanguageIndex)?.languageIso ?? English;
    }

    /// <summary>
    /// Expects the index to point at an existing entry; it is not checked here.
    /// </summary>
    public UserConsentLanguage GetLocalization() => localizations[currentLanguageIndex];

    public string GetGDPRHeaderLocalized() => GetLocalization().GDPRHeader.Trim();

    public string GetGDPRDescriptionLocalized(string companyName) =>
        GetLocalization().GDPRDescription.Replace(CompanyPlaceholder, companyName).Trim();

    public string GetGDPRTermsButtonTextLocalized() => BrokenIfLong(GetLocalization().GDPRTermsButton.Trim());

    public string GetGDPRPrivacyButtonTextLocalized() => BrokenIfLong(GetLocalization().GDPRPrivacyButton.Trim());

    public string GetAcceptText() => GetLocalization().GDPRAcceptButton.Trim();

    /// <summary>
    /// Compares the language part alone, so "hi" and "hi-IN" both count.
    /// </summary>
    public bool GetIsHindi() => LanguagePart(currentLanguage) == "hi";

    public bool GetIsThai() => LanguagePart(currentLanguage) == "th";

    /// <summary>The language is read from the right.</summary>
    public bool IsOverflowRequired() => LanguagePart(currentLanguage) is "ar" or "iw";

    // Hebrew goes by two codes.
    private static string LanguagePart(string code) => code.Split('-')[0].ToLowerInvariant() switch
    {
        "he" => "iw",
        var language => language,
    };

    /// <summary>
    /// Breaks a text of 18 or more characters at its last space: "Terms and Conditions" has 20, so
    /// "Conditions" moves to a second line. A long text without a space stays whole.
    /// </summary>
    private static string BrokenIfLong(string text) =>
        text.Length >= LongButtonText && text.LastIndexOf(' ') is > 0 and var space
            ? $"{text[..space]}\n{text[(space + 1)..]}"
            : text;

    /// <summary>
    /// The exact search runs over the whole table first, so a close match never hides an exact one
    /// further down. In the second search "he-IL" also finds an "iw" entry, because LanguagePart
    /// maps both to "iw". The result is -1 if neither search succeeds.
    /// </summary>
    private int IndexOf(string code)
    {
        var exact = Array.FindIndex(localizations, entry => entry.languageIso.Equals(code, StringComparison.OrdinalIgnoreCase));
        return exact >= 0
            ? exact : Array.FindIndex(localizations, entry => LanguagePart(entry.languageIso) == LanguagePart(code));
    }
}
