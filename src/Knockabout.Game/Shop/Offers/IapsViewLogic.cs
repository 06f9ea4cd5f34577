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
        Offer.getBtn.Clicked.Add(ShowVideo);
        _ads.OnLoaded.Add(RefreshOffer);
        _ads.OnDisplayed.Add(OnDisplayed);
        _ads.OnWatched.Add(OnWatched);
        _connection.OnIsConnectedSet.Add(RefreshOffer);
    }

    protected override void OnDisable()
    {
        Offer.getBtn.Clicked.Remove(ShowVideo);
        _ads.OnLoaded.Remove(RefreshOffer);
        _ads.OnDisplayed.Remove(OnDisplayed);
        _ads.OnWatched.Remove(OnWatched);
        _connection.OnIsConnectedSet.Remove(RefreshOffer);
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
        if (!displayed)
            RefreshOffer();
    }

    private void OnWatched(bool watched)
    {
        if (watched && _ads is { lastAdType: EnumAdType.Rewarded, lastAdPlacement: Placement })
            _shop.AddMoney(_shop.settings.moneyForAdAtIapsView, "iaps", "rewarded");
    }
}
