/*
 * Refreshes the reward texts and settles the collect click and the rewarded video. A click on the
 * video button clears _isViewClickable, and the video's outcome, a refusal or the return of focus
 * sets it again. Payments go through LevelCompleteViewFeature, whose baseRewardAdded and
 * gotAdReward flags decide how much is still to be added to the balance.
 */
namespace Knockabout.Game;

// The money side: a fight pays once, its base reward or the larger one for a video, however the player leaves.
public sealed partial class LevelCompleteBtnsViewLogic
{
    private bool _isViewClickable;
    private bool _clickedShowAd;

    private int BaseReward => _levelComplete.GetMoneyForLevel();

    private bool CanOfferAd =>
        !_levelComplete.gotAdReward && _ads.AdReady(EnumAdType.Rewarded, EnumAdPlacementType.RewardMultiplier);

    // While the reward dial covers this window, a video of the same placement is the dial's.
    private bool IsOurAd => _ads.lastAdPlacement == EnumAdPlacementType.RewardMultiplier && !IsCoveredByDial;

    private bool IsCoveredByDial => _views.IsActiveView(EnumView.LevelCompleteReward);

    private void RefreshMoneyTexts()
    {
        // A base of 50 triples to 150, and a minimum of 200 then raises the offer to 200. The
        // floor applies here even when no provider answers and the query gives 0.
        var adReward = Math.Max(_levelComplete.GetADMoneyForLevel(), _levelComplete.settings.minMoneyForRewardMultiplier);
        refs.moneyText.Text = NumberText.Grouped(BaseReward);
        refs.moneyForAdText.Text = NumberText.Grouped(adReward);
        refs.containerButtonMoneyForAd.Active = CanOfferAd;
    }

    private void ShowAdRewardContainer()
    {
        // Another video may load while the offer is already showing; restarting the pulse then
        // would snap the button back to its own size in mid-animation.
        if (!CanOfferAd || refs.containerButtonMoneyForAd.Active)
            return;

        refs.containerButtonMoneyForAd.Active = true;
        RestartAdButtonPulse();
    }

    private void AddBaseLevelRewardWithoutUIRefresh()
    {
        if (_levels.state == EnumLevelState.LevelComplete)
            _levelComplete.CreditBaseRewardSilently();
    }

    private void EnsureRewardGiven() => _levelComplete.CreditBaseRewardSilently();

    private void OnCollectRewardClicked()
    {
        if (_isLeaving || !_isViewClickable || IsCoveredByDial)
            return;

        // After a paid video this click only leaves, since the base reward is already part of the
        // larger sum.
        if (!_levelComplete.gotAdReward)
            _levelComplete.CollectBaseReward();
        TransitionToLobby();
    }

    private void MoneyForAdBtnClicked()
    {
        if (_isLeaving)
            return;

        // Both flags are set before the request, so a callback raised while TryShowAd is still
        // running can reset them and is not overwritten afterwards.
        _isViewClickable = false;
        _clickedShowAd = true;

        // A refusal does not always open a pop-up whose closing would free the other buttons.
        if (!_ads.TryShowAd(EnumAdType.Rewarded, EnumAdPlacementType.RewardMultiplier) && !_ads.isWatchingReward)
            ResetFlags();
    }

    private void AdDisplayed(bool success)
    {
        if (!IsOurAd)
            return;

        _isViewClickable = true;
        if (success && IsDailyArena && !_isLeaving)
            TransitionToLobby();
    }

    private void TryGiveReward(bool watched)
    {
        // The gotAdReward test keeps a repeated watched event from paying the same fight twice.
        if (!watched || !IsOurAd || _levelComplete.gotAdReward)
            return;

        var adReward = _levelComplete.GetADMoneyForLevel();
        refs.moneyText.Text = NumberText.Grouped(adReward);
        refs.containerButtonMoneyForAd.Active = false;
        _isViewClickable = true;
        // With a base of 50 already credited and a video worth 150, the balance grows by the
        // remaining 100.
        _levelComplete.CollectAdReward(adReward, "battle_reward_ads_watch");
        _gotAdReward.Publish(new());
    }

    private void OnApplicationFocusChanged(bool hasFocus)
    {
        // Coming back to the game after a video click frees the buttons even when no video event
        // has arrived.
        if (hasFocus && _clickedShowAd)
            ResetFlags();
    }

    private void ResetFlags()
    {
        _isViewClickable = true;
        _clickedShowAd = false;
    }
}
