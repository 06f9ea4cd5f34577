namespace Knockabout.Game;

/// <summary>Turns every moment at which a banner could appear into a request to hide it.</summary>
public sealed class BannerAdsTriggerLogic(
    AdsFeature ads, LevelCompleteViewFeature results, CharactersFeature characters, LevelsFeature levels, LobbyUIFeature lobby)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnLevelSet += HideWithBackdrop;
        results.OnLevelCompleteLeaderboardWatched += HideWithBackdrop;
        characters.OnPlayerRevivedSet += HideWithBackdrop;
        characters.OnPlayerReviveViewShowed += Hide;
        lobby.OnChangeVisibleOtherView += OnViewChanged;
        ads.bannerBackground?.Active = false;
    }

    public void Dispose()
    {
        levels.OnLevelSet -= HideWithBackdrop;
        results.OnLevelCompleteLeaderboardWatched -= HideWithBackdrop;
        characters.OnPlayerRevivedSet -= HideWithBackdrop;
        characters.OnPlayerReviveViewShowed -= Hide;
        lobby.OnChangeVisibleOtherView -= OnViewChanged;
    }

    private void OnViewChanged(EnumView view, bool visible)
    {
        if (view is EnumView.LevelComplete or EnumView.LevelCompleteReward)
            Hide();
    }

    private void HideWithBackdrop()
    {
        ads.bannerBackground?.Active = false;
        Hide();
    }

    private void Hide() => ads.OnHide?.Invoke(EnumAdType.Banner);
}
