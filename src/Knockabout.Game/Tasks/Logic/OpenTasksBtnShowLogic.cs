namespace Knockabout.Game;

/// <summary>Shows the tasks button in the lobby, from the first fight on.</summary>
public sealed class OpenTasksBtnShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : LobbyViewShowLogic(EnumView.TaskButton, views, levels, lobbyUI)
{
    protected override bool MayOpen() =>
        Levels is { battlesCount: > 0, isControlsTutorialCompleted: true, state: EnumLevelState.Lobby } && !IsOutranked;
}
