namespace Knockabout.Game;

/// <summary>Shows the money counter outside fights, once the player has had one.</summary>
public sealed class MoneyViewShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : LobbyViewShowLogic(EnumView.MoneyHUD, views, levels, lobbyUI)
{
    protected override bool MayOpen() =>
        Levels is { battlesCount: > 0, isControlsTutorialCompleted: true, state: not EnumLevelState.Running }
        && !Views.IsActiveView(EnumView.NewClothes);
}
