namespace Knockabout.Game;

/// <summary>The gate between a play request and its fight, which starts at once or after the video of its placement.</summary>
public sealed class LevelsAdsLogic(LevelsFeature levels, AdsFeature ads) : Logic, IStart
{
    private bool _isWaitingForAd;
    private Action? _actionAfterAdWatched;

    public void Start()
    {
        Listen(levels.OnPlayLevelRequested, OnPlayLevelRequested);
        Listen(ads.OnWatched, OnWatchedAds);
        Listen(ads.OnDisplayed, OnDisplayedAds);
    }

    private void OnPlayLevelRequested(bool needShowAds, EnumAdPlacementType placement, Action? actionAfterAdWatched)
    {
        _actionAfterAdWatched = actionAfterAdWatched;

        // Wait before asking: the video may fail inside the call.
        _isWaitingForAd = true;
        if (!needShowAds || !ads.TryShowAdsWhichDependencyOnPlace(placement))
            StartLevel();
    }

    private void OnWatchedAds(bool rewarded)
    {
        if (!_isWaitingForAd)
            return;

        _actionAfterAdWatched?.Invoke();
        StartLevel();
    }

    // A video that never opens never closes either, and the buttons are already blocked.
    private void OnDisplayedAds(bool displayed)
    {
        if (_isWaitingForAd && !displayed)
            StartLevel();
    }

    private void StartLevel()
    {
        _isWaitingForAd = false;
        _actionAfterAdWatched = null;
        levels.StartLevelInternal();
    }
}
