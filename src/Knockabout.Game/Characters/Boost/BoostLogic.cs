namespace Knockabout.Game;

/// <summary>Offers the boost in the lobby, and spends it when a fight ends or is left.</summary>
public sealed class BoostLogic(AdsFeature ads, CharactersFeature characters, LevelsFeature levels, ViewFeature views)
    : IStart, IDisposable
{
    public void Start()
    {
        levels.OnStateSet.Add(OnStateSet);
        views.OnChangeVisibleView.Add(OnChangeVisibleView);
        views.OnGetConditionOpenView.Add(OnGetConditionOpenView);
        ads.OnLoaded.Add(ShowOrHide);
        levels.OnAfterStateSet.Add(OnAfterStateSet);
        ShowOrHide();
    }

    public void Dispose()
    {
        levels.OnStateSet.Remove(OnStateSet);
        views.OnChangeVisibleView.Remove(OnChangeVisibleView);
        views.OnGetConditionOpenView.Remove(OnGetConditionOpenView);
        ads.OnLoaded.Remove(ShowOrHide);
        levels.OnAfterStateSet.Remove(OnAfterStateSet);
    }

    private bool IsVisibleButton() => levels is { isControlsTutorialCompleted: true, state: EnumLevelState.Lobby }
        && (characters.playerHasBoost || IsOnOffer())
        && !views.IsActiveViewHigherPriorityThan(EnumView.BoostButton);

    private bool IsOnOffer() => levels.battlesCount >= characters.settings.battlesCountToEnableBoost
        && (!characters.playerUsedFreeBoost || ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.Boost));

    // The leaderboard's button opens only in the boost's company.
    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.OpenGlobalLeaderboardButton)
            conditions.Add(IsVisibleButton);
    }

    private void OnChangeVisibleView(EnumView view, bool visible) => ShowOrHide();

    private void ShowOrHide() => views.RequestVisibility(EnumView.BoostButton, IsVisibleButton());

    private void OnStateSet()
    {
        SpendOnEntering(EnumLevelState.Lobby);
        ShowOrHide();
    }

    // Those who judge the finished fight must still see that it was boosted.
    private void OnAfterStateSet() => SpendOnEntering(EnumLevelState.LevelComplete);

    private void SpendOnEntering(EnumLevelState state)
    {
        if (levels.state == state && levels.prevState == EnumLevelState.Running)
            characters.playerHasBoost = false;
    }
}
