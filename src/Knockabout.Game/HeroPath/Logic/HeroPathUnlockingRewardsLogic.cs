/*
 * Keeps a queue of newly unlocked steps: a change of points fills it, and each move of the bar
 * empties it of the steps the bar has come to.
 */
namespace Knockabout.Game;

/// <summary>Unlocks the steps that the points reach, and has each revealed when the window's bar comes to it.</summary>
public sealed class HeroPathUnlockingRewardsLogic : HeroPathComponent
{
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    protected override void OnEnable()
    {
        Listen(HeroPath.OnPlayerHeroPathPointsValueChanged, UnlockSteps);
        Listen(HeroPath.OnPreviousPlayerHeroPathPointsValueChanged, _saveAndLoad.SaveData);
        Listen(HeroPath.OnProgressBarMoving, TryToRemoveAnimatedStepsRewards);
    }

    private void UnlockSteps()
    {
        foreach (var step in HeroPath.heroPathSteps.Where(step => !step.unlocked))
        {
            // Steps lie by rising points, so the first one out of reach ends the search.
            if (Settings.FindStep(step.stepName) is not { } authored || HeroPath.playerHeroPathPoints < authored.pointsToUnlock)
                return;

            step.unlocked = true;
            HeroPath.ungivenHeroPathStepsRewardsToAnimate.Add(step);
        }
    }

    private void TryToRemoveAnimatedStepsRewards()
    {
        var queue = HeroPath.ungivenHeroPathStepsRewardsToAnimate;
        // Runs from the end so that RemoveAt shifts no entry still to be visited.
        for (var i = queue.Count - 1; i >= 0; i--)
        {
            // A step's view has the same index as its saved step.
            var frame = Window.allStepsView[HeroPath.heroPathSteps.IndexOf(queue[i])];
            if (!Window.BarHasReached(frame))
                continue;

            HeroPath.OnStepViewRewarded(frame);
            queue.RemoveAt(i);
        }
    }
}
