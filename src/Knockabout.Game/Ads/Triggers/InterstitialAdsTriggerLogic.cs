namespace Knockabout.Game;

/// <summary>Asks for the ad of the place after a fight, once the last of the result screens has closed.</summary>
public sealed class InterstitialAdsTriggerLogic(AdsFeature ads, LevelsFeature levels, ViewFeature views, LobbyUIFeature lobby)
    : Logic, IStart
{
    private static readonly EnumView[] ResultViews = [EnumView.LevelComplete, EnumView.LevelCompleteReward];

    public void Start() => Listen(lobby.OnChangeVisibleOtherView, OnViewChanged);

    private void OnViewChanged(EnumView view, bool visible)
    {
        if (!visible && ResultViews.Contains(view) && ads.IsInterstitialReadyToShow() && !views.IsActiveAnyViewFrom(ResultViews))
            ads.TryShowAdsWhichDependencyOnPlace(
                levels.lastLevelWon ? EnumAdPlacementType.AfterWin : EnumAdPlacementType.AfterLoose);
    }
}
