/*
 * Runs the buttons window from its opening to the exit the player picks. Enabling resets the state
 * left by the previous opening and then listens to the buttons, the videos, the connection window
 * and the level state; disabling credits an unpaid base reward and stops the animations. Restart
 * and next arena pass through TryPrepareToPlay, which credits the reward before the level is
 * played, while collecting goes to the lobby after a delay. All these exits check _isLeaving
 * first.
 */
namespace Knockabout.Game;

/// <summary>The result screen's buttons: the ways out of a finished fight, of which the player gets exactly one.</summary>
public sealed partial class LevelCompleteBtnsViewLogic : Component
{
    /// <summary>
    /// In seconds, from the white screen to the change to the lobby state. The dial window waits
    /// for the same time.
    /// </summary>
    public const float LOBBY_TRANSITION_DELAY = 0.5f;

    public LevelCompleteBtnsViewRefs refs = null!;

    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly ConfigGetterFeature _config = null!;
    [Inject] private readonly InternetConnectionFeature _connection = null!;
    [Inject] private readonly IPublisher<LevelRestartBtnClickedMessage> _restartClicked = null!;
    [Inject] private readonly IPublisher<PlayerGotLevelADRewardMessage> _gotAdReward = null!;

    /// <summary>One way out has been accepted, so every other is ignored.</summary>
    private bool _isLeaving;

    private bool IsDailyArena => _levels.lastLevelStartSource == ELevelStartSource.DailyArena;

    /// <summary>
    /// A current level whose index is -1 gives 0 here, which is why UpdateNextButton handles 0
    /// apart from the rest.
    /// </summary>
    private int NextArenaIndex => _levels.GetIndexForLevel(_levels.currentLevel.id) + 1;

    protected override void OnEnable()
    {
        ShowState();
        Listen(refs.buttonClose.Clicked, OnCollectRewardClicked);
        Listen(refs.moneyBtn.Clicked, OnCollectRewardClicked);
        Listen(refs.moneyForAdBtn.Clicked, MoneyForAdBtnClicked);
        Listen(refs.btnRestart.Clicked, OnRestartBtnClicked);
        Listen(refs.buttonNext.Clicked, PlayNextArena);
        Listen(_ads.OnWatched, TryGiveReward);
        Listen(_ads.OnDisplayed, AdDisplayed);
        Listen(_ads.OnLoaded, ShowAdRewardContainer);
        Listen(_ads.OnAdsVideoNotLoadedViewHide, ResetFlags);
        Listen(_connection.OnViewHidden, ResetFlags);
        Listen(_levels.OnAfterStateSet, AddBaseLevelRewardWithoutUIRefresh);
        Listen(App.Current.FocusChanged, OnApplicationFocusChanged);
    }

    protected override void OnDisable()
    {
        // Covers a window closed without any button. If the base reward or a video has been paid,
        // the credit returns at once, so nothing is added twice.
        EnsureRewardGiven();
        HideState();
    }

    private void ShowState()
    {
        // The component is used again for later fights, and a flag left true would block every
        // exit.
        _isLeaving = false;
        ResetFlags();
        // With the default minimum of 1 the restart button first appears when battlesCount is 2.
        refs.containerButtonRestart.Active = refs.minBattleCountToShowRestartBtn < _levels.battlesCount && !IsDailyArena;
        // This decides whether the video button's container is active, so it runs before the pulse
        // is started.
        RefreshMoneyTexts();
        RestartAdButtonPulse();
        UpdateNextButton();
    }

    private void HideState()
    {
        refs.animationButtons.StopAnimations();
        refs.animationButtonNext.StopAnimation();
        refs.containerButtonMoneyForAd.Active = false;
    }

    private void RestartAdButtonPulse()
    {
        // A missing or disabled entry stops the pulse, which also restores the button's size.
        if (_config.GetAnimationData(refs.idAnimationButton) is { enable: true } animation)
            refs.animationButtons.StartAnimation(animation.durationInSeconds);
        else
            refs.animationButtons.StopAnimations();
    }

    private void UpdateNextButton()
    {
        var next = NextArenaIndex;
        // With 10 arenas and the player in the last, at index 9, next is 10 and the button is
        // hidden. Returning early then keeps GetWinsToReach from being asked about an arena past
        // the end.
        refs.containerButtonNext.Active = !IsDailyArena && next < _levels.arenasIdsOrder.Count;
        if (!refs.containerButtonNext.Active)
            return;

        // After the very first fight the button only shows what is to come, so that the player sees the lobby.
        var locked = _levels.battlesCount <= 1;
        // Progress is counted from the previous arena's threshold. With a step of 5 and next at 3,
        // the range runs from 10 to 15, so 12 wins read "2/5" and 8 wins read "0/5".
        var (from, to) = (next == 0 ? 0 : GetWinsToReach(next - 1), GetWinsToReach(next));
        refs.animationButtonNext.StopAnimation();
        refs.buttonNext.Node.Active = !locked;
        refs.lockStateButtonNext.Active = locked;
        refs.completedLockStateButtonNext.Active = false;
        refs.labelCountToUnlockNext.Text = $"{Math.Max(0, _levels.WinsCount - from)}/{to - from}";
    }

    /// <summary>
    /// Total wins, not wins since the last arena. The totals come from a list with one entry per
    /// arena, or from equal steps: arena 3 at a step of 5 needs 15.
    /// </summary>
    private int GetWinsToReach(int arenaIndex) => _levels.settings.linearUnlockingArenas
        ? _levels.arenasMedalsForUnlock[arenaIndex]
        : arenaIndex * _levels.settings.winsCountStepToUnlockArena;

    private void OnRestartBtnClicked()
    {
        if (!TryPrepareToPlay())
            return;

        _isLeaving = true;
        _restartClicked.Publish(new());
        // Without a template there is nothing to hand to PlayLevel, so the window is hidden here
        // and RestartGame takes over.
        if (_levels.settings.GetLevel(_levels.currentLevel.id) is not { } level)
        {
            Log.Error($"Can't find the template of the level '{_levels.currentLevel.id}' to restart it");
            HideLevelCompleteView();
            _levels.RestartGame();
            return;
        }

        _levels.OnRestartedGame?.Invoke();
        Play(level, ELevelStartSource.LevelRestart, EnumAdPlacementType.LevelRestart);
    }

    private void PlayNextArena()
    {
        // The preparation comes first, so the base reward is credited even if no next arena is
        // found.
        if (!TryPrepareToPlay() || _levels.arenasIdsOrder.ElementAtOrDefault(NextArenaIndex) is not { } id)
            return;

        var level = _levels.settings.GetLevel(id);
        // An id without a level leaves the flag false, so the other exits stay usable.
        _isLeaving = level != null;
        Play(level, ELevelStartSource.NextArena, EnumAdPlacementType.NextArena);
        _levels.OnRestartedGame?.Invoke();
    }

    private bool TryPrepareToPlay()
    {
        // When the no-internet window can be shown, play is refused before anything is credited,
        // and the player stays on this screen.
        if (_isLeaving || _views.TryShowView(EnumView.NoInternetNoGame))
            return false;

        EnsureRewardGiven();
        return true;
    }

    /// <summary>
    /// Hiding is handed over as a callback, so the result window stays up until PlayLevel is about
    /// to load.
    /// </summary>
    private void Play(LevelRefs? level, ELevelStartSource source, EnumAdPlacementType placement) =>
        _levels.PlayLevel(
            level, actionBeforeLoadLevel: HideLevelCompleteView, startSource: source, enumAdPlacementType: placement);

    private void HideLevelCompleteView() => _views.RequestHide(EnumView.LevelComplete);

    // The delayed call dies with the window, so a window that is closed first changes no state.
    private void TransitionToLobby()
    {
        _isLeaving = true;
        this.DelayedCall(LOBBY_TRANSITION_DELAY, () => _levels.SetState(EnumLevelState.Lobby));
        _levels.ShowWhiteScreen();
    }
}
