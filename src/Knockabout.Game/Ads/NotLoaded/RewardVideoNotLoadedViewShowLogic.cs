namespace Knockabout.Game;

/// <summary>Opens and closes the "no video" pop-up when the facade asks.</summary>
public sealed class RewardVideoNotLoadedViewShowLogic(AdsFeature ads, ViewFeature views) : IInitialize, IDisposable
{
    public void Initialize()
    {
        ads.RewardAdsNotLoadedPopupShowRequested += Show;
        ads.RewardAdsNotLoadedPopupHideRequested += Hide;
    }

    public void Dispose()
    {
        ads.RewardAdsNotLoadedPopupShowRequested -= Show;
        ads.RewardAdsNotLoadedPopupHideRequested -= Hide;
    }

    private void Show() => views.RequestShow(EnumView.RewardAdsNotLoaded);

    private void Hide() => views.RequestHide(EnumView.RewardAdsNotLoaded);
}
