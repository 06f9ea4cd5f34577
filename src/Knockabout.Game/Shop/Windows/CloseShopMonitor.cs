/*
 * Watches the shop windows and, a frame after one of them changes, checks whether all are closed.
 * The delay lets a switch between shops finish, since one window may be hidden before the next is
 * shown.
 */
namespace Knockabout.Game;

/// <summary>Offers the ad facade its place after the player has left the shops altogether.</summary>
public sealed class CloseShopMonitor(ShopFeature shop, AdsFeature ads, ViewFeature views, LobbyUIFeature lobbyUI)
    : Logic, IStart, IDisposable
{
    private readonly RenewableCancellation _pendingCheck = new();

    public void Start() => Listen(lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);

    public void Dispose()
    {
        _pendingCheck.Dispose();
    }

    private void OnChangeVisibleView(EnumView view, bool visible)
    {
        if (!shop.shopViews.Contains(view))
            return;

        // Read now, because another view may have become the previous one by the time the check
        // runs. Leaving from a window that is not a podium shop brings no ad.
        var hiddenLast = views.PrevView?.TypeView ?? EnumView.None;
        _pendingCheck.Renew();
        AsyncCallUtil.CallAfterFrame(() => Check(hiddenLast), _pendingCheck.Token);
    }

    private void Check(EnumView hiddenLast)
    {
        if (!views.IsActiveAnyViewFrom(shop.shopViews) && ShopFeature.PodiumViews.Contains(hiddenLast))
            ads.TryShowAdsWhichDependencyOnPlace(EnumAdPlacementType.CloseShop);
    }
}
