namespace Knockabout.Game;

/// <summary>Shows the daily arena's card beside the arena list, as long as there is a way to play it.</summary>
public sealed class DailyLevelViewShowLogic(
    LevelsFeature levels, ViewFeature views, AdsFeature ads, ConfigFeature config, InternetConnectionFeature connection)
    : IStart, IDisposable
{
    private readonly RenewableCancellation _cancellation = new();

    private bool IsVideoReady => ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.DailyArena);

    private bool IsOnOffer =>
        levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true, IsDailyArenaReadyToShow: true }
        && levels.IsDailyLevelUnlocked()
        && views.IsActiveView(EnumView.LevelSelection)
        && !views.IsActiveViewHigherPriorityThan(EnumView.LevelSelection)
        && (!levels.freeDailyArenaPlayed || (IsVideoReady && levels.remoteState && config.isLoadedConfig));

    public void Start()
    {
        levels.OnStateSet += ShowHideDailyArena;
        levels.OnIsDailyArenaViewActive += ShowHideDailyArenaView;
        levels.OnDailyArenaReadyToShowChanged += OnDailyArenaReadyToShowChanged;
        views.OnChangeVisibleView += OnAnyViewVisibilityChanged;
        views.OnGetConditionOpenView += OnGetConditionOpenView;
        ads.OnLoaded += ShowDailyArenaAfterAdsLoaded;
        connection.OnIsConnectedSet += ShowDailyArenaAfterAdsLoaded;
        ShowHideDailyArena();
    }

    public void Dispose()
    {
        levels.OnStateSet -= ShowHideDailyArena;
        levels.OnIsDailyArenaViewActive -= ShowHideDailyArenaView;
        levels.OnDailyArenaReadyToShowChanged -= OnDailyArenaReadyToShowChanged;
        views.OnChangeVisibleView -= OnAnyViewVisibilityChanged;
        views.OnGetConditionOpenView -= OnGetConditionOpenView;
        ads.OnLoaded -= ShowDailyArenaAfterAdsLoaded;
        connection.OnIsConnectedSet -= ShowDailyArenaAfterAdsLoaded;
        _cancellation.Dispose();
    }

    private bool IsVisibleDailyArena() => levels.IsDailyArenaFirstTimeShowed && IsOnOffer;

    private void OnGetConditionOpenView(EnumView view, List<Func<bool>> conditions)
    {
        if (view == EnumView.DailyArena)
            conditions.Add(IsVisibleDailyArena);
    }

    // Before its first appearance the card may be wanted already; its opening condition still holds it back.
    private void ShowHideDailyArena() => levels.IsDailyArenaViewActive = IsOnOffer;

    private void ShowHideDailyArenaView() => views.RequestVisibility(EnumView.DailyArena, levels.IsDailyArenaViewActive);

    private void OnDailyArenaReadyToShowChanged()
    {
        if (!levels.IsDailyArenaReadyToShow)
            return;

        if (levels.IsDailyArenaFirstTimeShowed)
            ShowHideDailyArena();
        else
            AsyncCallUtil.DelayedCall(levels.settings.firstTimeShowDailyArenaDelay, ShowForTheFirstTime, _cancellation.Token);
    }

    private void ShowForTheFirstTime()
    {
        levels.IsDailyArenaFirstTimeShowed = true;
        ShowHideDailyArena();
    }

    private void OnAnyViewVisibilityChanged(EnumView view, bool visible)
    {
        if (view != EnumView.DailyArena && levels.state == EnumLevelState.Lobby)
            ShowHideDailyArena();
    }

    private void ShowDailyArenaAfterAdsLoaded()
    {
        if (IsVideoReady && !levels.IsDailyArenaViewActive)
            ShowHideDailyArena();
    }
}
