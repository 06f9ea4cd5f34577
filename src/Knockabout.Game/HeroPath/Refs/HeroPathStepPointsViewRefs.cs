namespace Knockabout.Game;

/// <summary>The points that a step takes, written under the bar.</summary>
public sealed class HeroPathStepPointsViewRefs : Component
{
    public int points;
    public Widget rectTransform = null!;
    public Label pointsText = null!;
    public Image? leagueIcon;
    public Label? leagueDivisionText;
}
