/*
 * Turns a tap on the pop-up's close button into a hide request for the RewardAdsNotLoaded view,
 * the same request that RewardVideoNotLoadedViewShowLogic sends when the facade asks.
 */
namespace Knockabout.Game;

/// <summary>Closes the "no video" pop-up.</summary>
public sealed class RewardVideoNotLoadedViewLogic : Component
{
    public RewardVideoNotLoadedViewRefs _rewardVideoNotLoadedView = null!;

    private ViewFeature _viewFeature = null!;

    [Inject]
    public void Construct(ViewFeature viewFeature) => _viewFeature = viewFeature;

    protected override void OnEnable() => Listen(_rewardVideoNotLoadedView.closeBtn.Clicked, Close);

    private void Close() => _viewFeature.RequestHide(EnumView.RewardAdsNotLoaded);
}
