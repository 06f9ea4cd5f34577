/*
 * Gives the base class the opening condition of the lobby's bottom menu, and switches the tap
 * catcher by level state alone, whatever the tutorial or other views are doing.
 */
namespace Knockabout.Game;

/// <summary>Brings the bottom menu and the tap catcher with the lobby.</summary>
public sealed class LobbyLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : LobbyViewShowLogic(EnumView.LobbyBottomMenu, views, levels, lobbyUI)
{
    public override void Start()
    {
        base.Start();
        Listen(Levels.OnStateSet, TryShowHideTapCatcher);
    }

    protected override bool MayOpen() =>
        Levels is { isControlsTutorialCompleted: true, state: EnumLevelState.Lobby } && !IsOutranked;

    private void TryShowHideTapCatcher() => Levels.tapCatcher.Node.Active = Levels.state == EnumLevelState.Lobby;
}
