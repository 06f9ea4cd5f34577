/*
 * Runs on each scroll event: finds the last league frame whose position has passed the viewport's
 * middle, makes it Window.activeLeagueFrame and rewrites the header. The percentage is worked out
 * on each event, since it moves with the steps inside a league. It needs activeLeagueFrameIndex,
 * so ShowLeague has to come first.
 */
namespace Knockabout.Game;

/// <summary>Keeps the header on the league that is scrolled to the middle of the screen.</summary>
public sealed class HeroPathLeagueInfoViewLogic : HeroPathComponent
{
    private float _shownPercent;

    private LeaguesInfoViewRefs Header => Window.leaguesInfoView;

    /// <summary>
    /// 12.4 gives 12%, while 9.87 keeps one decimal and gives 9.9%.
    /// </summary>
    public static string FormatPercent(float percent) => percent > 10 ? $"{MathF.Round(percent)}%" : $"{percent:0.#}%";

    protected override void OnEnable() => Listen(Window.scrollRect.Scrolled, RefreshLeagueInfo);

    private void RefreshLeagueInfo(float position)
    {
        var frames = Window.heroPathLeagueFrameViews;
        var index = frames.FindLastIndex(frame => HasPassedMiddle(frame));
        // An index of -1 means that no frame has passed yet, and the former league stays.
        if (index >= 0 && frames[index] != Window.activeLeagueFrame)
            ShowLeague(index);
        if (Window.activeLeagueFrame is { } frame)
            ShowBestPlayers(frame);
    }

    // Measured along the strip, which runs from the right in languages that are read that way.
    private bool HasPassedMiddle(Component part)
    {
        var viewport = Window.viewportCenter;
        var position = part.Node.Position;
        return viewport.ToLocal(new Vector2(position.X, position.Y)).X <= viewport.Bounds.Center.X;
    }

    private void ShowLeague(int index)
    {
        var frame = Window.heroPathLeagueFrameViews[index];
        (Window.activeLeagueFrame, Window.activeLeagueFrameIndex) = (frame, index);
        Header.Node.Active = frame.HasLeague;
        if (!frame.HasLeague)
            return;

        Header.leagueIcon.Picture = frame.leagueSettings.leagueIconWithoutFlag;
        frame.leagueSettings.ShowName(Header.leagueNameText);
        frame.leagueSettings.ShowDivision(Header.leagueDivisionText);
    }

    private void ShowBestPlayers(HeroPathLeagueFrameViewRefs frame)
    {
        frame.activeStepIndex = Math.Max(0, frame.stepFrameViews.FindLastIndex(HasPassedMiddle));
        var next = Window.heroPathLeagueFrameViews.ElementAtOrDefault(Window.activeLeagueFrameIndex + 1);
        // Slides from this league's share towards the next one's: from 40 to 30 with the third of
        // four steps active, 2 / 4 gives 35. The last league slides towards maxBestPlayerPercent.
        var percent = Maths.Lerp(
            frame.leagueSettings.bestPlayersPercent,
            next?.leagueSettings.bestPlayersPercent ?? Settings.maxBestPlayerPercent,
            (float)frame.activeStepIndex / frame.stepFrameViews.Count);
        if (percent != _shownPercent)
            Header.bestPlayersPercentText.Text = FormatPercent(_shownPercent = percent);
    }
}
