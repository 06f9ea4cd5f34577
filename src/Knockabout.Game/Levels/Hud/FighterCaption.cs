namespace Knockabout.Game;

/// <summary>The name that a fight's HUD gives a fighter.</summary>
internal static class FighterCaption
{
    public static void ShowNameOf(this Label label, CharacterRefs fighter)
    {
        label.Text = fighter.isPlayer ? " " + Terms.Translate("player_you")
            : fighter.name.Length > 0 ? fighter.name
            : Terms.Translate("player_name");
        LocalizationHelper.Localize(label);
    }
}
