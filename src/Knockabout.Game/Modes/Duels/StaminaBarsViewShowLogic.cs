/*
 * Requests the stamina view whenever a level is set or a fighter revived in a running duel, and
 * hides it when the level completes. Opening the settings hides it for the time being.
 */
namespace Knockabout.Game;

/// <summary>Keeps the stamina bars on screen during a duel, except behind the settings window.</summary>
public sealed class StaminaBarsViewShowLogic(
    DuelDamageFeature stamina, LevelsFeature levels, CharactersFeature characters, LobbyUIFeature lobby, ViewFeature views)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnLevelSet, Refresh);
        Listen(levels.OnStateSet, OnChangeStateLevel);
        Listen(characters.OnCharacterRevived, OnCharactersRevived);
        Listen(lobby.OnChangeVisibleOtherView, OnChangeVisibleView);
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
        // Outside a running duel closing the settings must not bring the bars up.
        if (view == EnumView.Settings && stamina.IsDuelRunning)
            views.RequestShowOrHide(EnumView.StaminaBar, !visible);
    }
}
