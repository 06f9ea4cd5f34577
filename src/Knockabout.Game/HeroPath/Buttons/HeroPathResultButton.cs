/*
 * Fills the button when it is enabled and again whenever the hero path window opens or closes, so
 * that claims made there clear the badge. A click goes to the level complete feature, not straight
 * to the window.
 */
namespace Knockabout.Game;

/// <summary>The result screen's way into the hero path, which tells what the fight has paid towards it.</summary>
public sealed class HeroPathResultButton : HeroPathComponent
{
    public Button button = null!;
    public Image leagueIcon = null!;
    public Label pointsText = null!;
    public Node notification = null!;

    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;

    protected override void OnEnable()
    {
        Listen(button.Clicked, _levelComplete.CallOnLevelCompleteLeaderboardWatched);
        Listen(HeroPath.OnHeroPathViewActiveSet, Refresh);
        Refresh();
    }

    private void Refresh()
    {
        button.Node.Active = HeroPath.IsHeroPathUnlocked;
        leagueIcon.Picture = Settings.FindLeague(HeroPath.playerLeague)?.leagueOpenBtnIcon;
        // The sign is always shown: 12 gives "+12", -5 gives "-5" and 0 gives "+0".
        pointsText.Text = $"{HeroPath.lastFightPoints:+0;-0}";
        notification.Active = HeroPath.UnreceivedRewards.Any();
    }
}
