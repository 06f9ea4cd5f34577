namespace Knockabout.Game;

/// <summary>Turns a row or a grid around for languages that are read from the right.</summary>
public sealed class LayoutGroupReverseByLanguageController(LayoutGroup? layoutGroup) : Component
{
    public List<string> languagesToReverse = [.. LocalizationHelper.RTL_LANGUAGES];

    private readonly LayoutGroup? _layoutGroup = layoutGroup;

    protected override void OnEnable() => _layoutGroup?.Reversed = languagesToReverse.Contains(Terms.Language);
}
