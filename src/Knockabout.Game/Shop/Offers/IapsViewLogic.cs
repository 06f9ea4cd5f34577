/*
 * While the window is enabled the play button stays locked, and the card for a rewarded video is
 * shown only when such an ad is ready. A press asks AdsFeature for the video, and the money is
 * paid when the watched event comes back. Locking and unlocking are paired through OnEnable and
 * OnDisable.
 */
namespace Knockabout.Game;

/// <summary>Offers money for a video while the money window is open.</summary>
public sealed class IapsViewLogic : Component
{
    private const EnumAdPlacementType Placement = EnumAdPlacementType.MoneyAtIapsView;

    public IapsViewRefs _viewRefs = null!;

    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly InternetConnectionFeature _connection = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly LevelsFeature _levels = null!;

    private MoneyForAdsOfferRefs Offer => _viewRefs.moneyForAdsOffer;

    protected override void OnEnable()
    {
        _levels.LockLevelsViewPlayBtn();
        RefreshOffer();
        Listen(Offer.getBtn.Clicked, ShowVideo);
        Listen(_ads.OnLoaded, RefreshOffer);
        Listen(_ads.OnDisplayed, OnDisplayed);
        Listen(_ads.OnWatched, OnWatched);
        Listen(_connection.OnIsConnectedSet, RefreshOffer);
    }

    protected override void OnDisable()
    {
        _levels.UnlockLevelsViewPlayBtn();
    }

    private void RefreshOffer()
    {
        Offer.moneyText.Text = NumberText.Grouped(_shop.settings.moneyForAdAtIapsView);
        Offer.Node.Active = _ads.AdReady(EnumAdType.Rewarded, Placement);
    }

    private void ShowVideo() => _ads.TryShowAd(EnumAdType.Rewarded, Placement);

    private void OnDisplayed(bool displayed)
    {
        // Only a failed display calls for asking again whether an ad is ready.
        if (!displayed)
            RefreshOffer();
    }

    private void OnWatched(bool watched)
    {
        // The event carries no placement, so the last ad's type and placement are compared;
        // without this, a video watched elsewhere would pay out here too. The sum is the same
        // setting that the card displays.
        if (watched && _ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: Placement })
            _shop.AddMoney(_shop.settings.moneyForAdAtIapsView, "iaps", "rewarded");
    }
}
