namespace Knockabout.Game;

/// <summary>How a league, or one division of it, is presented.</summary>
public sealed class HeroLeaguesSettings : IShared
{
    public EHeroPathLeagueType leagueType;
    public int leagueDivision;
    public Picture? backgroundSprite;
    public Icon? backgroundWatermarkSprite;
    public Color backgroundWatermarkColor;
    public Picture? leagueIcon;
    public Picture? leagueIconWithoutFlag;
    public Picture? leagueOpenBtnIcon;

    /// <summary>The share of players who are in this league or a better one.</summary>
    public float bestPlayersPercent;

    public void ShowName(Label label) => LocalizationHelper.Localize(
        label,
        $"{leagueType}_league".ToLowerInvariant(),
        fontChange: true,
        materialChange: true,
        LocalizationHelper.FONT_MATERIAL_DARK_BLUE_OUTLINE);

    public void ShowDivision(Label label)
    {
        label.Text = HeroPathFeature.GetDivisionString(leagueDivision);
        label.Node.Active = leagueDivision > 0;
    }
}
