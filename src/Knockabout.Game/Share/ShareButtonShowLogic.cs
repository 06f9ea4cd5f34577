namespace Knockabout.Game;

/// <summary>Shows the share button in a quiet lobby, once the player has had a fight.</summary>
public sealed class ShareButtonShowLogic(
    ViewFeature views, LevelsFeature levels, TutorialFeature tutorial, LobbyUIFeature lobbyUI)
    : LobbyViewShowLogic(EnumView.ShareButton, views, levels, lobbyUI)
{
    protected override bool MayOpen() => Levels is { battlesCount: > 0, state: EnumLevelState.Lobby }
        && tutorial.currentTutorial == EnumTutorialStep.None
        && !IsOutranked;
}
