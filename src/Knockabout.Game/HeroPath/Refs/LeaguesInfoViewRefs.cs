namespace Knockabout.Game;

/// <summary>The window's header, which names the league in the middle of the screen.</summary>
public sealed class LeaguesInfoViewRefs : Component
{
    public Image leagueIcon = null!;
    public Label leagueNameText = null!;
    public Label leagueDivisionText = null!;
    public Label bestPlayersPercentText = null!;
    public Button infoBtn = null!;
}
