namespace Knockabout.Game;

/// <summary>Aligns a label to the side on which the current language starts its lines.</summary>
public sealed class TextAlignmentByLanguageController(Label? text) : Component
{
    public bool upperText;
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    private readonly Label? _text = text;

    protected override void OnEnable()
    {
        if (!_text.Exists())
            return;
        _text.Align = languagesToReverse.Contains(Terms.Language) ? TextAlign.Right : TextAlign.Left;
        _text.AlignY = upperText ? 1 : 0.5f;
    }
}
