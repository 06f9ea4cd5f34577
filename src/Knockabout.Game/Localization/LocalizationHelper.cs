/*
 * Chooses the game's language at start-up and dresses labels to suit it. Initialize sets
 * Terms.Language from the device locale or the default, and text and font are then looked up
 * through Terms. Outlines come from a fixed table keyed by the material terms, with TextEdge.Ink
 * for any term that it does not list. Initialize should run before labels are localized, since a
 * label keeps what it was given until it is localized again.
 */
namespace Knockabout.Game;

/// <summary>Picks the language, and gives labels their translated text, font and outline (the "material").</summary>
public static class LocalizationHelper
{
    public const string FONT = "FONT";
    public const string FONT_MATERIAL = "FONT_MATERIAL";
    public const string FONT_MATERIAL_BLUE_SHADOW = "FONT_MATERIAL_BLUE_SHADOW";
    public const string FONT_MATERIAL_BROWN_SHADOW = "FONT_MATERIAL_BROWN_SHADOW";
    public const string FONT_MATERIAL_GRAY_SHADOW = "FONT_MATERIAL_GRAY_SHADOW";
    public const string FONT_MATERIAL_BLACK_ALPHA_SHADOW = "NotoSans-Bold SDF Black Alpha Shadow";
    public const string FONT_MATERIAL_DARK_BLUE_OUTLINE = "FONT_MATERIAL_DARK_BLUE_OUTLINE";
    public const string FONT_MATERIAL_WHITE_FAT_OUTLINE = "FONT_MATERIAL_WHITE_FAT_OUTLINE";
    public const string FONT_MATERIAL_BLUE_OUTLINE = "FONT_MATERIAL_BLUE_OUTLINE";
    public const string FONT_MATERIAL_DARK_GRAY_OUTLINE = "FONT_MATERIAL_DARK_GRAY_OUTLINE";

    public static readonly IReadOnlyList<string> RTL_LANGUAGES = ["Arabic", "Hebrew"];

    public static void Initialize()
    {
        // Both steps must succeed: a locale has to be readable, and Terms has to know a language
        // for it. Otherwise the default language below applies.
        if (GetSystemLanguageCode() is { } code && Terms.LanguageOf(code) is { } language)
        {
            Log.Info("Applying device detected language: " + language);
            Terms.Language = language;
            return;
        }

        Log.Info("Applying system language: " + Terms.DefaultLanguage);
        Terms.Language = Terms.DefaultLanguage;
    }

    /// <summary>
    /// Gives null when no device is registered or its locale is empty. Underscores become hyphens,
    /// so "pt_BR" is returned as "pt-BR".
    /// </summary>
    public static string? GetSystemLanguageCode()
    {
        if (!ContainerAccess.TryResolve(out IDevice? device) || string.IsNullOrEmpty(device.Locale))
            return null;
        var code = device.Locale.Replace('_', '-');
        Log.Info("Android device language = " + code);
        return code;
    }

    /// <summary>
    /// Compares whole language names, case included, so a variant such as "Arabic (Egypt)" would
    /// not count.
    /// </summary>
    public static bool IsRTL_Language() => RTL_LANGUAGES.Contains(Terms.Language);

    /// <summary>
    /// Sets the text in every case, font and outline only on request. With materialChange set and
    /// no materialTerm, the empty term falls through the table to TextEdge.Ink.
    /// </summary>
    public static void Localize(Label label, string term, bool fontChange, bool materialChange, string materialTerm = "")
    {
        label.Text = Terms.Translate(term);
        if (fontChange)
            label.Font = Terms.Translate(FONT);
        if (materialChange)
            label.Edge = EdgeOf(materialTerm);
    }

    public static void Localize(Label label, string term) => Localize(label, term, fontChange: true, materialChange: true);

    /// <summary>
    /// Leaves the text as it is and changes only font and outline.
    /// </summary>
    public static void Localize(Label label) => LocalizeDefaultFontMaterial(label);

    public static void Localize(TextField field) => LocalizeDefaultFontMaterial(field.Label);

    public static void LocalizeDefaultFontMaterial(Label label) => LocalizeMaterial(label, FONT_MATERIAL);

    public static void LocalizeMaterial(Label label, string? materialTerm)
    {
        // An empty term leaves the font alone too, unlike the longer Localize, which would still
        // set the default outline.
        if (string.IsNullOrEmpty(materialTerm))
            return;
        label.Font = Terms.Translate(FONT);
        label.Edge = EdgeOf(materialTerm);
    }

    // Outlines are drawn from the glyphs' shapes, so one table serves every language.
    private static TextEdge EdgeOf(string materialTerm) => materialTerm switch
    {
        FONT_MATERIAL_BLUE_SHADOW => new(Color.Hex(0x153c96), Drop: 1.6f),
        FONT_MATERIAL_BROWN_SHADOW => new(Color.Hex(0x6b2d08), Drop: 1.6f),
        FONT_MATERIAL_GRAY_SHADOW => new(Color.Hex(0x45475c), Drop: 1.6f),
        FONT_MATERIAL_BLACK_ALPHA_SHADOW => new(Color.Hex(0x000000, 0.45f), Width: 0.5f, Drop: 1.6f),
        FONT_MATERIAL_DARK_BLUE_OUTLINE => new(Color.Hex(0x12246e)),
        FONT_MATERIAL_WHITE_FAT_OUTLINE => new(Color.White, Width: 1.5f, Drop: 0),
        FONT_MATERIAL_BLUE_OUTLINE => new(Color.Hex(0x1852b8)),
        FONT_MATERIAL_DARK_GRAY_OUTLINE => new(Color.Hex(0x34343f)),
        _ => TextEdge.Ink,
    };
}
