/*
 * Scales and colours the reward cards, their claim buttons and the points labels.
 * OnHeroPathStepFrameViewRewarded brings a reached step's cards to life,
 * OnProgressBarCompleteMoving brings up buttons that are still not at full size, and a received
 * reward swaps its button for the collected mark. Scrolling shrinks cards that are far off the
 * screen and grows them when they return. That scan rests on lower quality graphics and while the
 * return tween runs.
 */
namespace Knockabout.Game;

/// <summary>Animates rewards as they are revealed, claimed and scrolled into sight.</summary>
public sealed class HeroPathStepRewardAnimationLogic : HeroPathComponent
{
    private const float LeagueRewardInterval = 0.25f;

    [Inject] private readonly SettingsViewFeature _options = null!;

    protected override void OnEnable()
    {
        Listen(HeroPath.OnHeroPathRewardReceived, HideRewardFrameClaimBtn);
        Listen(HeroPath.OnHeroPathViewActiveSet, ShowAllRewards);
        Listen(HeroPath.OnHeroPathStepFrameViewRewarded, AnimateStepViewRewarded);
        Listen(HeroPath.OnProgressBarCompleteMoving, TryShowClaimBtnsAfterBarMoveComplete);
        Listen(Window.scrollRect.Scrolled, TryShowHideRewardsAnimationOnScrolling);
        Listen(Window.moveScrollToCurrentProgressBtn.Clicked, ShowAllRewardsOnReturnBtnClicked);
    }

    private void HideRewardFrameClaimBtn(HeroPathStepReward reward)
    {
        if (Window.allHeroPathFrameRewardViews.Find(view => view.reward == reward) is not { } card)
        {
            Log.Error("Cannot find reward view ");
            return;
        }

        card.claimBtn.Interactable = false;
        card.claimBtn.Node.Shrink(0.15f);
        if (!card.collectedImage.Node.Active)
            card.collectedImage.Node.GrowIn(0.5f).Eased(Ease.OutBounce);
        ShowStepPointsFrame(card);
    }

    /// <summary>
    /// Brings back the label that AnimateStepViewRewarded shrank; a league step's label is not
    /// shrunk there, so it is left alone.
    /// </summary>
    private void ShowStepPointsFrame(HeroPathFrameRewardViewRefs card)
    {
        if (Window.allStepsView.Find(view => view.heroPathFrameRewardViews.Contains(card)) is not { } step)
            Log.Error("Cannot find stepFrame view");
        else if (!step.isLeague)
            Window.PointsViewOf(step).Node.GrowIn(0.15f).After(0.15f);
    }

    private void AnimateStepViewRewarded(HeroPathStepFrameViewRefs step)
    {
        var label = Window.PointsViewOf(step).Node;
        // With a delay of 1, a league step's three rewards start at 1, 1.25 and 1.5 seconds; other
        // steps reveal theirs together.
        var delay = step.isLeague ? Settings.rewardingAnimationQueueFramesDelay : 0;
        if (step.isLeague)
            label.Pop();

        foreach (var card in step.heroPathFrameRewardViews.Where(card => !HeroPath.IsRewardReceived(card.reward)))
        {
            Reveal(card, delay);
            if (step.isLeague)
                delay += LeagueRewardInterval;
            else
                label.Shrink(HeroPathTweens.SwellSeconds);
        }
    }

    private static void Reveal(HeroPathFrameRewardViewRefs card, float delay)
    {
        card.rewardFrame.Node.Pop(delay);
        // Scaled to nothing before it is made active, so it cannot show at full size ahead of its
        // pop.
        card.claimBtn.Node.ResetScale(0);
        card.claimBtn.Node.Active = true;
        // Waits until the card has swelled and settled.
        card.claimBtn.Node.Pop(delay + HeroPathTweens.SwellSeconds + HeroPathTweens.SettleSeconds);
        foreach (var image in card.imagesToChangeColor)
            image.TweenColor(Color.White, HeroPathTweens.SwellSeconds).After(delay);
    }

    private void TryShowClaimBtnsAfterBarMoveComplete()
    {
        var unlocked = Window.allStepsView.Where(step => step.heroPathStep.unlocked);
        foreach (var card in unlocked.SelectMany(step => step.heroPathFrameRewardViews))
        {
            // A button that was pressed while the bar moved is small too, and has to stay so.
            if (card.claimBtn.Node.LocalScale != Vector3.One && !HeroPath.IsRewardReceived(card.reward))
                card.claimBtn.Node.Pop(delay: 0.5f);
        }
    }

    /// <summary>
    /// The scan is off while the strip scrolls back, so cards shrunk out of sight must be restored
    /// here or they would pass by unseen.
    /// </summary>
    private void ShowAllRewardsOnReturnBtnClicked() => this.CallAfterFrameEnded(ShowAllRewards);

    private void ShowAllRewards()
    {
        if (HeroPath.IsHeroPathViewActive)
            Window.allHeroPathFrameRewardViews.ForEach(card => card.Node.ResetScale());
    }

    private void TryShowHideRewardsAnimationOnScrolling(float position)
    {
        if (!Window.View.IsVisible || Window.returningBtnTween is not null || !_options.IsHighQualityGraphics)
            return;
        // With a setting of 5, four events only count and the fifth scans.
        if (++HeroPath.rewardsRefreshTime < Settings.rewardsRefreshTime)
            return;

        HeroPath.rewardsRefreshTime = 0;

        // A card that is shrunk to a point has no area left to overlap with, so the view is given a card's reach instead.
        var view = Window.scrollRect.Viewport.ScreenBounds;
        // Half a card's width, turned from viewport units into screen units: a card of 200 in a
        // viewport 1000 wide that covers 500 on screen gives 50.
        var reach = Window.frameRewardViewTemplate.rewardFrame.Width / 2 * view.Width / Window.scrollRect.Viewport.Width;
        foreach (var card in Window.allHeroPathFrameRewardViews)
        {
            var wasVisible = card.isVisible;
            card.isVisible = !IsOffScreen(card.Node, reach);
            // Growing starts within a card's reach, while shrinking also needs the card to be
            // beyond screenWidthOffset, so one at the edge does not vanish in sight.
            if (card.isVisible && !wasVisible)
                card.Node.TweenScale(1, 0.25f);
            else if (!card.isVisible && card.Node.LocalScale != Vector3.Zero
                && IsOffScreen(card.Node, Settings.screenWidthOffset))
                card.Node.ResetScale(0);
        }
    }
}
