namespace Knockabout.Game;

/// <summary>Turns every moment at which a banner could appear into a request to hide it.</summary>
public sealed class BannerAdsTriggerLogic(
    AdsFeature ads, LevelCompleteViewFeature results, CharactersFeature characters, LevelsFeature levels, LobbyUIFeature lobby)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnLevelSet.Add(HideWithBackdrop);
        results.OnLevelCompleteLeaderboardWatched.Add(HideWithBackdrop);
        characters.OnPlayerRevivedSet.Add(HideWithBackdrop);
        characters.OnPlayerReviveViewShowed.Add(Hide);
        lobby.OnChangeVisibleOtherView.Add(OnViewChanged);
        ads.bannerBackground?.Active = false;
    }

    public void Dispose()
    {
        levels.OnLevelSet.Remove(HideWithBackdrop);
        results.OnLevelCompleteLeaderboardWatched.Remove(HideWithBackdrop);
        characters.OnPlayerRevivedSet.Remove(HideWithBackdrop);
        characters.OnPlayerReviveViewShowed.Remove(Hide);
        lobby.OnChangeVisibleOtherView.Remove(OnViewChanged);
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
