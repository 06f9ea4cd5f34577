/*
 * Turns clicks on the tab bar into requests for shop windows, and redraws the bar from which
 * windows are active. A click does not restyle the tabs itself; that happens in Refresh, which the
 * lobby watch is given to call. The watch is created on the first enabling, stopped on disabling
 * and started again the next time.
 */
namespace Knockabout.Game;

/// <summary>Switches between the two shops, and marks the tab of the open one.</summary>
public sealed class ShopPartsSelectionViewLogic : Component
{
    public ShopPartsSelectionViewRefs _viewRefs = null!;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;
    private LobbyWatch? _lobby;

    protected override void OnEnable()
    {
        Listen(_viewRefs.charactersBtn.Clicked, OpenCharactersShop);
        Listen(_viewRefs.clothesBtn.Clicked, OpenClothesShop);
        Listen(_viewRefs.clothesInfoBtn.Clicked, OpenClothesInfo);
        (_lobby ??= new(_levels)).Start(_lobbyUI, Refresh);
    }

    protected override void OnDisable()
    {
        _lobby?.Dispose();
    }

    private void OpenCharactersShop() => _shop.OpenOnly(EnumView.CharactersShop);

    private void OpenClothesShop() => _shop.OpenOnly(EnumView.ClothesShop);

    private void OpenClothesInfo() => _views.RequestShow(EnumView.ClothesInfo);

    private void Refresh()
    {
        // Set before the early return, so the info button follows the clothes shop outside the
        // lobby too.
        _viewRefs.clothesInfoBtn.Node.Active = _views.IsActiveView(EnumView.ClothesShop);
        // With neither podium shop open, the tabs keep their last look instead of both turning
        // closed.
        if (_levels.state != EnumLevelState.Lobby || !_views.IsActiveAnyViewFrom(ShopFeature.PodiumViews))
            return;

        RefreshTab(_viewRefs.charactersBtn, _viewRefs.charactersBtnImage, EnumView.CharactersShop);
        RefreshTab(_viewRefs.clothesBtn, _viewRefs.clothesBtnImage, EnumView.ClothesShop);
    }

    private void RefreshTab(Button tab, Image image, EnumView view)
    {
        var isOpen = _views.IsActiveView(view);
        image.Picture = isOpen ? _viewRefs.openedState : _viewRefs.closedState;
        // The open shop's tab cannot be pressed, so its window is not requested a second time.
        tab.Interactable = !isOpen;
    }
}
