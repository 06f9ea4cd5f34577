/*
 * Fills the pop-up from the settings of Window.activeLeagueFrame, which the header's logic sets as
 * the strip scrolls, and then shows it.
 */
namespace Knockabout.Game;

/// <summary>Opens the pop-up about the league that the header names.</summary>
public sealed class HeroPathInfoViewLogic : HeroPathComponent
{
    protected override void OnEnable() => Listen(Window.leaguesInfoView.infoBtn.Clicked, ShowHeroPathView);

    private void ShowHeroPathView()
    {
        // No frame is active until a league has passed the middle of the screen.
        if (Window.activeLeagueFrame is not { leagueSettings: var league })
            return;

        var popup = HeroPath.heroPathInfoView;
        popup.leagueIcon.Picture = league.leagueIcon;
        popup.leagueHeaderText.Text = Terms.Translate($"league_{league.leagueType}".ToLowerInvariant());
        popup.bestPlayerPercentText.Text = $"{league.bestPlayersPercent}%";
        league.ShowDivision(popup.leagueDivisionText);
        popup.View.Show();
    }
}
