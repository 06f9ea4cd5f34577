namespace Knockabout.Game;

/// <summary>Shows the tab bar with either shop.</summary>
public sealed class ShopPartsSelectionViewShowLogic(LevelsFeature levels, ViewFeature views, LobbyUIFeature lobbyUI)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnLevelSet += ShowHideView;
        lobbyUI.OnChangeVisibleOtherView += OnChangeVisibleView;
    }

    public void Dispose()
    {
        levels.OnLevelSet -= ShowHideView;
        lobbyUI.OnChangeVisibleOtherView -= OnChangeVisibleView;
    }

    private void OnChangeVisibleView(EnumView view, bool visible) => ShowHideView();

    private void ShowHideView() => views.RequestVisibility(
        EnumView.ShopSelectionBtns, levels.state == EnumLevelState.Lobby && views.IsActiveAnyViewFrom(ShopFeature.PodiumViews));
}
