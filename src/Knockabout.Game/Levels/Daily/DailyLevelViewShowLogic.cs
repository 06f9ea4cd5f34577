/*
 * Decides when the daily arena's card is visible. IsOnOffer holds the condition,
 * ShowHideDailyArena writes it to IsDailyArenaViewActive in the level feature, and the signal for
 * that flag becomes a visibility request. State changes, other views coming or going in the lobby,
 * loaded ads and a changed connection prompt a new check. The first appearance waits for a delay,
 * after which a flag lets MayOpen agree.
 */
namespace Knockabout.Game;

/// <summary>Shows the daily arena's card beside the arena list, as long as there is a way to play it.</summary>
public sealed class DailyLevelViewShowLogic(
    LevelsFeature levels, ViewFeature views, AdsFeature ads, ConfigFeature config, InternetConnectionFeature connection)
    : ViewConditionLogic(EnumView.DailyArena, views), IDisposable
{
    private readonly RenewableCancellation _cancellation = new();

    private bool IsVideoReady => ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.DailyArena);

    /// <summary>
    /// The arena list must be open with no view of higher priority active. An unspent free play
    /// then suffices; once it is spent, the card also needs a ready rewarded video, remote state
    /// and a loaded config, or the next check takes it away.
    /// </summary>
    private bool IsOnOffer =>
        levels is { state: EnumLevelState.Lobby, isControlsTutorialCompleted: true, IsDailyArenaReadyToShow: true }
        && levels.IsDailyLevelUnlocked()
        && Views.IsActiveView(EnumView.LevelSelection)
        && !Views.IsActiveViewHigherPriorityThan(EnumView.LevelSelection)
        && (!levels.freeDailyArenaPlayed || (IsVideoReady && levels.remoteState && config.isLoadedConfig));

    public override void Start()
    {
        base.Start();
        Listen(levels.OnStateSet, ShowHideDailyArena);
        Listen(levels.OnIsDailyArenaViewActive, ShowHideDailyArenaView);
        Listen(levels.OnDailyArenaReadyToShowChanged, OnDailyArenaReadyToShowChanged);
        Listen(Views.OnChangeVisibleView, OnAnyViewVisibilityChanged);
        Listen(ads.OnLoaded, ShowDailyArenaAfterAdsLoaded);
        Listen(connection.OnIsConnectedSet, ShowDailyArenaAfterAdsLoaded);
        ShowHideDailyArena();
    }

    public void Dispose() => _cancellation.Dispose();

    protected override bool MayOpen() => levels.IsDailyArenaFirstTimeShowed && IsOnOffer;

    // Before its first appearance the card may be wanted already; its opening condition still holds it back.
    private void ShowHideDailyArena() => levels.IsDailyArenaViewActive = IsOnOffer;

    private void ShowHideDailyArenaView() => Views.RequestVisibility(View, levels.IsDailyArenaViewActive);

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
        // Set before the check, because MayOpen refuses the card until this flag is true.
        levels.IsDailyArenaFirstTimeShowed = true;
        ShowHideDailyArena();
    }

    private void OnAnyViewVisibilityChanged(EnumView view, bool visible)
    {
        // The card's own changes are left out, so showing or hiding it does not prompt another
        // check.
        if (view != View && levels.state == EnumLevelState.Lobby)
            ShowHideDailyArena();
    }

    private void ShowDailyArenaAfterAdsLoaded()
    {
        // This path can only bring the card in; one that is already wanted is not checked again
        // here.
        if (IsVideoReady && !levels.IsDailyArenaViewActive)
            ShowHideDailyArena();
    }
}
