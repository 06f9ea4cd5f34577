namespace Knockabout.Game;

/// <summary>The pop-up that shows one league in large.</summary>
public sealed class HeroPathInfoView : BaseViewRefs
{
    public Label leagueHeaderText = null!;
    public Label leagueDivisionText = null!;
    public Label bestPlayerPercentText = null!;
    public Image leagueIcon = null!;
}
