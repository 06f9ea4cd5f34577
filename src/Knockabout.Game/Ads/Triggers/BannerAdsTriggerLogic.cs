/*
 * Listens to level, result, revive and lobby signals and answers them with AdsFeature.OnHide for
 * the banner type, which BannerAdsLogic carries out.
 */
namespace Knockabout.Game;

/// <summary>Turns every moment at which a banner could appear into a request to hide it.</summary>
public sealed class BannerAdsTriggerLogic(
    AdsFeature ads, LevelCompleteViewFeature results, CharactersFeature characters, LevelsFeature levels, LobbyUIFeature lobby)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnLevelSet, HideWithBackdrop);
        Listen(results.OnLevelCompleteLeaderboardWatched, HideWithBackdrop);
        Listen(characters.OnPlayerRevivedSet, HideWithBackdrop);
        // The revive window hides the banner but leaves the backdrop as it is, unlike the three
        // signals above.
        Listen(characters.OnPlayerReviveViewShowed, Hide);
        Listen(lobby.OnChangeVisibleOtherView, OnViewChanged);
        ads.bannerBackground?.Active = false;
    }

    /// <summary>
    /// The visible flag is not read, so a result screen hides the banner both when it opens and
    /// when it closes.
    /// </summary>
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
