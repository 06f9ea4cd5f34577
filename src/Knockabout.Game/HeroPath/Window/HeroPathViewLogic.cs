/*
 * Builds the hero path's strip the first time the window opens, over a few frames, and on later
 * openings only refreshes it. A refresh sets the bar, may start a tween from the points last seen
 * to the present ones, and then works out which rewards can be claimed. The window, its tween and
 * the queue of rewards still to be revealed are shared state, held outside this class. Reward
 * states depend on whether the tween is running, so the bar must be dealt with before the cards.
 */
namespace Knockabout.Game;

/// <summary>Opens the window, runs its bar up to the player's points, and shows what each reward is waiting for.</summary>
public sealed class HeroPathViewLogic : HeroPathComponent
{
    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly LevelCompleteViewFeature _levelComplete = null!;
    [Inject] private readonly CharactersFeature _characters = null!;

    private bool _isBuilt;

    /// <summary>How long the bar is at so many points: in proportion between the two steps on either side.</summary>
    public float GetSliderFillAmount(int points)
    {
        // The search takes the first label above the points, so the labels must stand in rising
        // order of points. With none above, the last step is reached and the bar is full.
        if (Window.stepsPointsViews.Find(label => label.points > points) is not { } next)
            return Window.progressBar.Max;

        var passed = Window.stepsPointsViews.FindLast(label => label.points <= points);
        // With labels at 100 points (x 200) and 200 points (x 300), 150 points give a share of 0.5
        // and a length of 250. Before the first label the lower end is 0 points at x 0, so 50
        // points give 100.
        var share = Maths.InverseLerp(passed?.points ?? 0, next.points, points);
        return Maths.Lerp(passed?.Node.LocalPosition.X ?? 0, next.Node.LocalPosition.X, share);
    }

    protected override void OnEnable()
    {
        Listen(HeroPath.OnHeroPathViewActiveSet, ShowHideHeroPathView);
        Listen(_levelComplete.OnLevelCompleteLeaderboardWatched, TryShowHeroPathViewOnLevelCompleteView);
        Listen(Window.speedUpBtn.Clicked, IncreaseProgressBarSpeed);
    }

    private void TryShowHeroPathViewOnLevelCompleteView()
    {
        // Cleared before the window is made active, so that the refresh which follows may play the
        // animation.
        HeroPath.progressBarAnimationPlayed = false;
        HeroPath.IsHeroPathViewActive = true;
    }

    private void ShowHideHeroPathView()
    {
        var active = HeroPath.IsHeroPathViewActive;
        Window.View.SetVisible(active);
        HeroPath.heroPathPointsView.openBtn.Interactable = !active;
        // While the strip is still being built neither branch applies: the building routine ends
        // with a refresh of its own.
        if (active && _isBuilt)
            this.CallAfterFrameEnded(Refresh);
        else if (active && !Window.isInited)
            StartRoutine(IECreateView());
    }

    private IEnumerator<Wait> IECreateView()
    {
        var strip = new HeroPathStripBuilder(HeroPath, _levels.settings, _characters.settings);
        // Set before the first wait, so that closing and reopening the window meanwhile cannot
        // start a second build; _isBuilt follows only when the labels that the bar is measured by
        // exist.
        Window.isInited = true;
        Window.returnScrollToStartBtnStartPosition = Window.moveScrollToCurrentProgressBtn.Widget.Offset;
        Window.moveScrollToCurrentProgressBtn.Node.LocalScale = Vector3.Zero;
        yield return Wait.NextFrame();

        strip.CreateLeaguesFrames();
        foreach (var card in Window.allHeroPathFrameRewardViews)
            card.claimBtn.Clicked.Add(() => Claim(card.reward));
        yield return Wait.NextFrame();

        strip.ResizeProgressBar();
        yield return Wait.NextFrame();

        strip.CreateTicksAndPointsLabels();
        strip.FreezeSizes();
        _isBuilt = true;
        Refresh();
    }

    private void Refresh()
    {
        // Has to come first, since the steps below ask whether the bar's tween is running, and so
        // does the speed-up button.
        RefreshProgressBar();
        Window.allStepsView.ForEach(RefreshRewardsEarnedStatus);
        ChangeScrollContentPositionBySliderValue();
        Window.speedUpBtn.Node.Active = Window.progressBarTween is not null;
    }

    private void Claim(HeroPathStepReward reward)
    {
        // A second click on the same card adds nothing, but still hurries the bar along.
        if (!HeroPath.IsRewardReceived(reward))
            HeroPath.AddReward(reward, saveAfterReceive: true);
        IncreaseProgressBarSpeed();
    }

    private void RefreshProgressBar()
    {
        var (seen, points) = (HeroPath.previousPlayerHeroPathPointsSawAtView, HeroPath.playerHeroPathPoints);
        var animates = !HeroPath.progressBarAnimationPlayed && seen != points;
        Window.skipScrollPositionControl = false;
        Window.sliderEndText.Text = NumberText.Grouped(points);
        // An animated bar starts from the points last seen, because the tween below takes the
        // bar's present value as its start; otherwise it stands at its final length at once.
        SetBar(GetSliderFillAmount(animates ? seen : points));
        if (!animates)
            return;

        // Two tweens would both write the bar's length, so the earlier one goes first.
        Window.progressBarTween?.Kill();
        Window.progressBarTween =
            Tween.Value(Window.progressBar.Value, GetSliderFillAmount(points), Settings.sliderFillTime, SetBar)
            .After(Settings.delayToSliderFill).LinkedTo(Node).OnUpdate(OnBarMoved).Then(OnBarArrived);

        // At once, so that an animation that is cut short is not played again.
        HeroPath.progressBarAnimationPlayed = true;
        HeroPath.SetPreviousHeroPathPoints(points);
    }

    private void SetBar(float length) => Window.progressBar.Value = length;

    private void OnBarMoved()
    {
        HeroPath.CallProgressBarMoving();
        // The scroll follows the bar until something raises this flag; the next refresh lowers it
        // again.
        if (!Window.skipScrollPositionControl)
            ChangeScrollContentPositionBySliderValue();
    }

    private void OnBarArrived()
    {
        HeroPath.CallProgressBarMoving();
        HeroPath.CallProgressBarCompleteMoving();
        // Null means that the bar stands still. It is cleared after both signals, so their
        // listeners still find the tween in place.
        Window.progressBarTween = null;
        Window.speedUpBtn.Node.Active = false;
    }

    private void ChangeScrollContentPositionBySliderValue() => Window.scrollRect.Position = Window.ScrollPositionOfProgress;

    private void IncreaseProgressBarSpeed()
    {
        // Without a running tween this assignment is skipped, and only the button is hidden.
        Window.progressBarTween?.Speed = Settings.timeScaleToSkipProgressBarAnimation;
        Window.speedUpBtn.Node.Active = false;
    }

    private void RefreshRewardsEarnedStatus(HeroPathStepFrameViewRefs step)
    {
        var saved = HeroPath.FindStep(step.heroPathStep.stepName)!;

        // Only a bar that is on its way can reveal a step; one that stands still must not keep a reward out of reach.
        var waiting = saved.unlocked && Window.progressBarTween is not null && !Window.BarHasReached(step);
        var queue = HeroPath.ungivenHeroPathStepsRewardsToAnimate;
        // Taken out before it may be added again, so that repeated refreshes do not queue the step
        // twice, and a step the bar has reached leaves the queue.
        queue.Remove(saved);
        if (waiting)
            queue.Add(saved);

        var open = saved.unlocked && !waiting;
        foreach (var card in step.heroPathFrameRewardViews)
            ShowRewardState(card, open, HeroPath.IsRewardReceived(card.reward));

        var label = Window.PointsViewOf(step).Node;
        label.ResetScale();
        // Reads the claim buttons, so the cards must have been set first. Outside a league step,
        // one visible claim button is enough to hide the points label.
        label.Active = step.isLeague || !step.heroPathFrameRewardViews.Exists(card => card.claimBtn.Node.Active);
    }

    private void ShowRewardState(HeroPathFrameRewardViewRefs card, bool open, bool received)
    {
        // Ends a tween left on the button and restores full size, or a button that had shrunk away
        // would come back invisible.
        card.claimBtn.Node.ResetScale();
        card.claimBtn.Node.Active = open && !received;
        card.collectedImage.Node.Active = received;
        foreach (var image in card.imagesToChangeColor)
            image.Color = open || received ? Color.White : Settings.closedRewardsColor;
    }
}
