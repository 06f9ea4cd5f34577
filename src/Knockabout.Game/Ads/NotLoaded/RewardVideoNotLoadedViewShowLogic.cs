namespace Knockabout.Game;

/// <summary>Opens and closes the "no video" pop-up when the facade asks.</summary>
public sealed class RewardVideoNotLoadedViewShowLogic(AdsFeature ads, ViewFeature views) : IInitialize, IDisposable
{
    public void Initialize()
    {
        ads.RewardAdsNotLoadedPopupShowRequested.Add(Show);
        ads.RewardAdsNotLoadedPopupHideRequested.Add(Hide);
    }

    public void Dispose()
    {
        ads.RewardAdsNotLoadedPopupShowRequested.Remove(Show);
        ads.RewardAdsNotLoadedPopupHideRequested.Remove(Hide);
    }

    private void Show() => views.RequestShow(EnumView.RewardAdsNotLoaded);

    private void Hide() => views.RequestHide(EnumView.RewardAdsNotLoaded);
}
