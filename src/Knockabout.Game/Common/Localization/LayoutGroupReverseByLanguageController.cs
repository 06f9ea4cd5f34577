namespace Knockabout.Game;

/// <summary>Turns a row around for languages that are read from the right.</summary>
public sealed class LayoutGroupReverseByLanguageController(RowLayout? layoutGroup) : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    private readonly RowLayout? _layoutGroup = layoutGroup;

    protected override void OnEnable() => _layoutGroup?.Reversed = languagesToReverse.Contains(Terms.Language);
}
