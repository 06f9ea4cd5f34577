namespace Knockabout.Game;

/// <summary>Unlocks the steps that the points reach, and has each revealed when the window's bar comes to it.</summary>
public sealed class HeroPathUnlockingRewardsLogic : HeroPathComponent
{
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    protected override void OnEnable()
    {
        HeroPath.OnPlayerHeroPathPointsValueChanged.Add(UnlockSteps);
        HeroPath.OnPreviousPlayerHeroPathPointsValueChanged.Add(_saveAndLoad.SaveData);
        HeroPath.OnProgressBarMoving.Add(TryToRemoveAnimatedStepsRewards);
    }

    protected override void OnDisable()
    {
        HeroPath.OnPlayerHeroPathPointsValueChanged.Remove(UnlockSteps);
        HeroPath.OnPreviousPlayerHeroPathPointsValueChanged.Remove(_saveAndLoad.SaveData);
        HeroPath.OnProgressBarMoving.Remove(TryToRemoveAnimatedStepsRewards);
    }

    private void UnlockSteps()
    {
        foreach (var step in HeroPath.heroPathSteps.Where(step => !step.unlocked))
        {
            if (Settings.FindStep(step.stepName) is not { } authored || HeroPath.playerHeroPathPoints < authored.pointsToUnlock)
                return;

            step.unlocked = true;
            HeroPath.ungivenHeroPathStepsRewardsToAnimate.Add(step);
        }
    }

    private void TryToRemoveAnimatedStepsRewards()
    {
        var queue = HeroPath.ungivenHeroPathStepsRewardsToAnimate;
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            var frame = Window.allStepsView[HeroPath.heroPathSteps.IndexOf(queue[i])];
            if (!Window.BarHasReached(frame))
                continue;

            HeroPath.OnStepViewRewarded(frame);
            queue.RemoveAt(i);
        }
    }
}
