/*
 * A LobbyWatch started with ShowHideButton drives the button's visibility, and a press requests
 * the offers window. Any open view from the shop's shopViews hides the button.
 */
namespace Knockabout.Game;

/// <summary>Shows the offers button in the lobby while no shop window is open.</summary>
public sealed class OffersBtnViewLogic : Component
{
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ViewFeature _views = null!;
    /// <summary>
    /// Created at the first enabling and kept, so the same watch is started again after OnDisable
    /// has disposed it.
    /// </summary>
    private LobbyWatch? _lobby;

    private OffersBtnViewRefs Refs => _shop.offersBtnView;

    protected override void OnEnable()
    {
        Listen(Refs.openBtn.Clicked, OpenOffers);
        (_lobby ??= new(_levels)).Start(_views, ShowHideButton);
    }

    protected override void OnDisable()
    {
        _lobby?.Dispose();
    }

    private void OpenOffers() => _views.RequestShow(EnumView.Offers);

    private void ShowHideButton() =>
        Refs.View.SetVisible(_levels.state == EnumLevelState.Lobby && !_views.IsActiveAnyViewFrom(_shop.shopViews));
}
