/*
 * Shows the shop tab bar only while the level state is Lobby and a podium shop is active; the
 * lobby watch started in Start decides when to ask again.
 */
namespace Knockabout.Game;

/// <summary>Shows the tab bar with either shop.</summary>
public sealed class ShopPartsSelectionViewShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : IStart, IDisposable
{
    private readonly LobbyWatch _lobby = new(levels);

    public void Start() => _lobby.Start(lobbyUI, ShowHideView);

    public void Dispose() => _lobby.Dispose();

    private void ShowHideView() => views.RequestVisibility(
        EnumView.ShopSelectionBtns, levels.state == EnumLevelState.Lobby && views.IsActiveAnyViewFrom(ShopFeature.PodiumViews));
}
