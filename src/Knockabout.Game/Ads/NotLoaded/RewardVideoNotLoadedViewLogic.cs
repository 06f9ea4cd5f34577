namespace Knockabout.Game;

/// <summary>Closes the "no video" pop-up.</summary>
public sealed class RewardVideoNotLoadedViewLogic : Component
{
    public RewardVideoNotLoadedViewRefs _rewardVideoNotLoadedView = null!;

    private ViewFeature _viewFeature = null!;

    [Inject]
    public void Construct(ViewFeature viewFeature) => _viewFeature = viewFeature;

    protected override void OnEnable() => _rewardVideoNotLoadedView.closeBtn.Clicked.Add(Close);

    protected override void OnDisable() => _rewardVideoNotLoadedView.closeBtn.Clicked.Remove(Close);

    private void Close() => _viewFeature.RequestHide(EnumView.RewardAdsNotLoaded);
}
