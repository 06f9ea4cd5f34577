namespace Knockabout.Game;

/// <summary>Shows the pause screen while the fight is paused, and resumes when the settings window closes.</summary>
public sealed class PauseGameLogic(PauseGameFeature pause, LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : IStart, IDisposable
{
    private bool _isPaused;

    public void Start()
    {
        pause.OnChangedPauseState += ShowHideView;
        lobbyUI.OnChangeVisibleOtherView += ResumeWhenSettingsClose;
    }

    public void Dispose()
    {
        pause.OnChangedPauseState -= ShowHideView;
        lobbyUI.OnChangeVisibleOtherView -= ResumeWhenSettingsClose;
    }

    private void ShowHideView(bool paused)
    {
        _isPaused = paused;
        views.RequestShowOrHide(EnumView.PauseGame, paused);
    }

    // A fight can end in the very frame it is paused, and its result screen needs time to run.
    private void ResumeWhenSettingsClose(EnumView view, bool visible)
    {
        if (view == EnumView.Settings && !visible && (_isPaused || levels.state == EnumLevelState.Running))
            pause.ChangeStatePauseGame(false);
    }
}
