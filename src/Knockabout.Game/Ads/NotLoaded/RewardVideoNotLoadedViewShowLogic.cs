namespace Knockabout.Game;

/// <summary>Opens and closes the "no video" pop-up when the facade asks.</summary>
public sealed class RewardVideoNotLoadedViewShowLogic(AdsFeature ads, ViewFeature views) : Logic, IInitialize
{
    public void Initialize()
    {
        Listen(ads.RewardAdsNotLoadedPopupShowRequested, Show);
        Listen(ads.RewardAdsNotLoadedPopupHideRequested, Hide);
    }

    private void Show() => views.RequestShow(EnumView.RewardAdsNotLoaded);

    private void Hide() => views.RequestHide(EnumView.RewardAdsNotLoaded);
}
