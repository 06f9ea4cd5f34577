/*
 * Drives the dial window from its request to the return to the lobby. A completed fight with a
 * video ready requests the window, and once it is reported visible two looping tweens swing the
 * arrow and pulse the dial. Each arrow update stores the multiplier in LevelCompleteViewFeature
 * and rewrites the sum on offer. Taking the base reward or having a video displayed leads to the
 * lobby, while a failed video starts the swing again.
 */
namespace Knockabout.Game;

/// <summary>
/// An alternative reward screen: the player stops a swinging arrow on a multiplier by starting a video. It is off unless
/// <see cref="LevelCompleteViewSettings.showRewardDial"/> is set, and then covers the buttons window.
/// </summary>
public sealed class LevelCompleteRewardViewLogic : Component
{
    private const EnumAdPlacementType Placement = EnumAdPlacementType.RewardMultiplier;

    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly AdsFeature _ads = null!;
    [Inject] private readonly ShopFeature _shop = null!;
    [Inject] private readonly ViewFeature _views = null!;
    [Inject] private readonly LobbyUIFeature _lobbyUI = null!;

    /// <summary>
    /// The feature's field may be null, so it has to be assigned before this component is enabled:
    /// OnEnable reads its buttons.
    /// </summary>
    private LevelCompleteRewardViewRefs Refs => _levelComplete.levelCompleteRewardView!;

    private LevelCompleteViewSettings Settings => _levelComplete.settings;

    private bool IsAdReady => _ads.AdReady(EnumAdType.Rewarded, Placement);

    /// <summary>
    /// The buttons window uses the same placement, so the placement alone can't tell whose video it
    /// was; the dial being open settles it.
    /// </summary>
    private bool IsOurAd => _ads.lastAdPlacement == Placement && _views.IsActiveView(EnumView.LevelCompleteReward);

    /// <summary>
    /// The cast drops the fraction: 1.5 times 25 is 37.5 and pays 37.
    /// </summary>
    private int MoneyForAd => (int)(_levelComplete.rewardMultiplier * _levelComplete.GetMoneyForLevel());

    protected override void OnEnable()
    {
        Listen(_levels.OnStateSet, OnStateSet);
        Listen(_levels.OnAfterStateSet, AddBaseLevelRewardWithoutUIRefresh);
        Listen(_levelComplete.OnLevelCompleteLeaderboardWatched, Hide);
        Listen(_ads.OnWatched, TryGiveReward);
        Listen(_ads.OnDisplayed, AdDisplayed);
        Listen(_lobbyUI.OnChangeVisibleOtherView, OnChangeVisibleView);
        Listen(Refs.moneyBtn.Clicked, MoneyBtnClicked);
        Listen(Refs.moneyForAdBtn.Clicked, MoneyForAdBtnClicked);
    }

    protected override void OnDisable()
    {
        StopMultiplierAnimation();
    }

    private void OnStateSet()
    {
        // Without a ready video the dial is not requested, which leaves the buttons window
        // uncovered for collecting.
        if (_levels.state == EnumLevelState.LevelComplete && IsAdReady)
            _views.RequestShow(EnumView.LevelCompleteReward);
        else
            Hide();

        if (_levels.state == EnumLevelState.Running)
            _shop.moneyForLastGame = 0;
    }

    private void Hide()
    {
        StopMultiplierAnimation();
        _views.RequestHide(EnumView.LevelCompleteReward);
    }

    private void AddBaseLevelRewardWithoutUIRefresh()
    {
        // The buttons window may make the same call for the same state change; baseRewardAdded
        // turns the second one into nothing.
        if (_levels.state == EnumLevelState.LevelComplete)
            _levelComplete.CreditBaseRewardSilently();
    }

    private void OnChangeVisibleView(EnumView view, bool isVisible)
    {
        // A show request may stay pending, so the swing waits for the window to be visible rather
        // than starting with the request.
        if (view == EnumView.LevelCompleteReward && isVisible)
            StartMultiplierAnimation();
    }

    private void StartMultiplierAnimation()
    {
        // This also runs after a failed video. Killing the old tweens first keeps two of them from
        // driving the same node.
        StopMultiplierAnimation();
        Refs.isViewClickable = true;

        var arrow = Refs.multiplierArrow.Node;
        // The swing starts from the current rotation, so an arrow stopped midway must be set back
        // or it would cover only part of the dial.
        arrow.Rotation = Quaternion.Euler(0, 0, Settings.arrowStartRotation);
        Refs.multiplierTween = arrow
            .TweenRotation(Quaternion.Euler(0, 0, Settings.arrowEndRotation), Settings.multiplierArrowMoveTime)
            .Eased(Settings.multiplierArrowEase)
            .Loop(mode: LoopMode.BackAndForth)
            .OnUpdate(RefreshADMoneyText);

        var dial = Refs.multiplierBackground.Node;
        // A pulse killed midway leaves the dial scaled, hence the reset.
        dial.LocalScale = Vector3.One;
        Refs.multiplierScaleTween = dial.TweenScale(Settings.multiplierScaleMultiplier, Settings.multiplierScaleTime)
            .Eased(Settings.multiplierScaleEase)
            .Loop(mode: LoopMode.BackAndForth);
    }

    private void StopMultiplierAnimation()
    {
        Refs.multiplierTween?.Kill();
        Refs.multiplierScaleTween?.Kill();
    }

    private void RefreshADMoneyText()
    {
        Refs.multiplierArrowAngle = Refs.multiplierArrow.Node.Up.AngleTo(Vector3.Right);
        // With bounds 180, 120, 60 and rewards 2, 3, 5, an angle of 100 lies below the first two
        // bounds and gives 3. An angle below no bound falls back to the first reward.
        _levelComplete.rewardMultiplier = Settings.GetMultiplierAt(Refs.multiplierArrowAngle);
        Refs.moneyForAdText.Text = NumberText.Grouped(MoneyForAd);
    }

    private void MoneyBtnClicked()
    {
        if (!Refs.isViewClickable)
            return;

        // Cleared before paying, so a second click during the lobby delay can't collect again.
        Refs.isViewClickable = false;
        _levelComplete.CollectBaseReward();
        GoToLobby();
    }

    private void MoneyForAdBtnClicked()
    {
        if (!Refs.isViewClickable)
            return;

        if (IsAdReady)
        {
            // Stopping the arrow freezes rewardMultiplier, so the sum shown at the click is the
            // sum paid later. With no video ready the arrow swings on and the buttons stay live.
            StopMultiplierAnimation();
            Refs.isViewClickable = false;
        }

        _ads.TryShowAd(EnumAdType.Rewarded, Placement);
    }

    private void AdDisplayed(bool success)
    {
        if (!IsOurAd)
            return;

        // Only the way out is decided here; the payment comes through OnWatched. The restart after
        // a failure also makes the buttons clickable again.
        if (success)
            GoToLobby();
        else
            StartMultiplierAnimation();
    }

    private void TryGiveReward(bool watched)
    {
        // With a base of 50 already credited and the arrow on 3, the reward is 150 and the balance
        // grows by 100.
        if (watched && IsOurAd)
            _levelComplete.CollectAdReward(MoneyForAd, $"battle_reward_ads_watch_x{_levelComplete.rewardMultiplier}");
    }

    private void GoToLobby()
    {
        this.DelayedCall(LevelCompleteBtnsViewLogic.LOBBY_TRANSITION_DELAY, () => _levels.SetState(EnumLevelState.Lobby));
        _levels.ShowWhiteScreen();
    }
}
