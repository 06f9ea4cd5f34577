/*
 * Writes the name, portrait and flag of a row, for global and battle tables alike.
 */
namespace Knockabout.Game;

/// <summary>Whose row it is.</summary>
public sealed class LeaderboardUserInfoRefs : Component
{
    public Label labelName = null!;
    public Image iconCharacter = null!;
    public Image flag = null!;

    public void Show(string name, bool isPlayer, Picture? portrait, Picture? countryFlag)
    {
        var shownName = CharactersFeature.NameOrDefault(name);
        // The translation is fixed into the text here, so a new language needs another call.
        labelName.Text = isPlayer ? $"{shownName} ({Terms.Translate("player_you")})" : shownName;
        LocalizationHelper.Localize(labelName);
        iconCharacter.Picture = portrait;
        flag.Picture = countryFlag;
    }
}
