namespace Knockabout.Game;

/// <summary>
/// Shows the pause screen while the fight is paused, and resumes when the settings window closes. Pulling out the
/// gamepad in use pauses a fight, as the pause button does; the pad's Start, which paused it, resumes it too.
/// </summary>
public sealed class PauseGameLogic(
    PauseGameFeature pause,
    LevelsFeature levels,
    ViewFeature views,
    LobbyUIFeature lobbyUI,
    CharactersFeature characters,
    SettingsViewFeature settingsView) : Logic, IStart, ITick
{
    private bool _isPaused;
    private int _pausedAt;

    public void Start()
    {
        Listen(pause.OnChangedPauseState, ShowHideView);
        Listen(lobbyUI.OnChangeVisibleOtherView, ResumeWhenSettingsClose);
    }

    public void Tick()
    {
        if (levels.state != EnumLevelState.Running)
            return;

        // A dead player's revive window is on its way, and stops the fight itself.
        if (Input.Feed.PadLost && characters.player is not { IsDead: true })
        {
            pause.ChangeStatePauseGame(true, padLost: true);
            views.RequestShow(EnumView.Settings);
        }
        else if (Input.WasPressed(PadButton.Start) && _isPaused && Clock.Frame > _pausedAt
            && views.IsActiveView(EnumView.Settings) && !settingsView.blockedToClose)
        {
            views.RequestHide(EnumView.Settings);
        }
    }

    private void ShowHideView(bool paused)
    {
        (_isPaused, _pausedAt) = (paused, Clock.Frame);
        views.RequestShowOrHide(EnumView.PauseGame, paused);
    }

    // A fight can end in the very frame it is paused, and its result screen needs time to run.
    private void ResumeWhenSettingsClose(EnumView view, bool visible)
    {
        if (view == EnumView.Settings && !visible && (_isPaused || levels.state == EnumLevelState.Running))
            pause.ChangeStatePauseGame(false);
    }
}
