namespace Knockabout.Game;

/// <summary>Keeps the stamina bars on screen during a duel, except behind the settings window.</summary>
public sealed class StaminaBarsViewShowLogic(
    DuelDamageFeature stamina, LevelsFeature levels, CharactersFeature characters, LobbyUIFeature lobby, ViewFeature views)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnLevelSet.Add(Refresh);
        levels.OnStateSet.Add(OnChangeStateLevel);
        characters.OnCharacterRevived.Add(OnCharactersRevived);
        lobby.OnChangeVisibleOtherView.Add(OnChangeVisibleView);
    }

    public void Dispose()
    {
        levels.OnLevelSet.Remove(Refresh);
        levels.OnStateSet.Remove(OnChangeStateLevel);
        characters.OnCharacterRevived.Remove(OnCharactersRevived);
        lobby.OnChangeVisibleOtherView.Remove(OnChangeVisibleView);
    }

    private void Refresh()
    {
        if (stamina.IsDuelRunning)
            views.RequestShow(EnumView.StaminaBar);
        else if (stamina.IsDuelArena || views.IsActiveView(EnumView.StaminaBar))
            views.RequestHide(EnumView.StaminaBar);
    }

    private void OnChangeStateLevel()
    {
        if (levels.state == EnumLevelState.LevelComplete)
            Refresh();
    }

    private void OnCharactersRevived(CharacterRefs fighter) => Refresh();

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (view == EnumView.Settings && stamina.IsDuelRunning)
            views.RequestShowOrHide(EnumView.StaminaBar, !visible);
    }
}
