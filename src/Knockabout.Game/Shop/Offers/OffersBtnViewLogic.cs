namespace Knockabout.Game;

/// <summary>Shows the offers button in the lobby while no shop window is open.</summary>
public sealed class OffersBtnViewLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;

    private OffersBtnViewRefs Refs => _shop.offersBtnView;

    protected override void OnEnable()
    {
        Refs.openBtn.Clicked += OpenOffers;
        _levels.OnLevelSet += ShowHideButton;
        _views.OnChangeVisibleView += OnChangeVisibleView;
    }

    protected override void OnDisable()
    {
        Refs.openBtn.Clicked -= OpenOffers;
        _levels.OnLevelSet -= ShowHideButton;
        _views.OnChangeVisibleView -= OnChangeVisibleView;
    }

    private void OpenOffers() => _views.RequestShow(EnumView.Offers);

    private void OnChangeVisibleView(EnumView view, bool visible) => ShowHideButton();

    private void ShowHideButton()
    {
        if (_levels.state == EnumLevelState.Lobby && !_views.IsActiveAnyViewFrom(_shop.shopViews))
            Refs.View.Show();
        else
            Refs.View.Hide();
    }
}
