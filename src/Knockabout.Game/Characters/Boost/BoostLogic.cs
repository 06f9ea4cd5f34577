namespace Knockabout.Game;

/// <summary>Offers the boost in the lobby, and spends it when a fight ends or is left.</summary>
public sealed class BoostLogic(AdsFeature ads, CharactersFeature characters, LevelsFeature levels, ViewFeature views)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnStateSet, OnStateSet);
        Listen(views.OnChangeVisibleView, OnChangeVisibleView);
        Listen(views.OnGetConditionOpenView, OnGetConditionOpenView);
        Listen(ads.OnLoaded, ShowOrHide);
        Listen(levels.OnAfterStateSet, OnAfterStateSet);
        ShowOrHide();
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
