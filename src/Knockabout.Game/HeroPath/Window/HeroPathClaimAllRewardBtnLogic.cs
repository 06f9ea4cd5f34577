/*
 * Shows one button when rewards wait and the bar has caught up with the player's points, and pays
 * them on a click. Opening the window, the end of the bar's move and a received reward make it
 * judge IsReady again. A click pays in two passes through HeroPath.AddReward and saves once at the
 * end.
 */
namespace Knockabout.Game;

/// <summary>Offers to pay every waiting reward at once, as soon as the window's bar has taken in the player's points.</summary>
public sealed class HeroPathClaimAllRewardBtnLogic : HeroPathComponent
{
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    private Button ClaimBtn => HeroPath.claimAllRewardsBtnView.claimBtn;

    /// <summary>
    /// The two point counts differ while the bar still has points to take in.
    /// </summary>
    private bool IsReady => HeroPath.IsHeroPathViewActive
        && GetUnreceivedRewardsCount() > 0
        && HeroPath.playerHeroPathPoints == HeroPath.previousPlayerHeroPathPointsSawAtView;

    public int GetUnreceivedRewardsCount() => HeroPath.UnreceivedRewards.Count();

    protected override void OnEnable()
    {
        Listen(HeroPath.OnHeroPathViewActiveSet, ShowHideClaimAllBtn);
        Listen(HeroPath.OnProgressBarCompleteMoving, ShowHideClaimAllBtn);
        Listen(HeroPath.OnHeroPathRewardReceived, ShowHideClaimAllBtnOnRewardReceived);
        Listen(ClaimBtn.Clicked, OnClaimAllBtnClick);
    }

    /// <summary>
    /// With the window open but nothing to claim, the button is left as it is; PutAway is what
    /// shrinks it.
    /// </summary>
    private void ShowHideClaimAllBtn()
    {
        if (IsReady)
        {
            ClaimBtn.Interactable = true;
            ClaimBtn.Node.ResetScale();
            HeroPath.claimAllRewardsBtnView.View.Show();
        }
        else if (!HeroPath.IsHeroPathViewActive)
        {
            HeroPath.claimAllRewardsBtnView.View.Hide();
        }
    }

    private void ShowHideClaimAllBtnOnRewardReceived(HeroPathStepReward reward)
    {
        if (!IsReady)
            PutAway();
    }

    private void OnClaimAllBtnClick()
    {
        PutAway();
        Pay(HeroPath.UnreceivedRewards);
        foreach (var card in Window.allHeroPathFrameRewardViews.Where(card => card.reward.recieved))
            card.claimBtn.Node.Active = false;

        // Arenas count as received all along, so the first pass has left them out.
        Pay(HeroPath.UnlockedRewards.Where(
            reward => reward.rewardType == EHeroPathRewardType.Arena && !HeroPath.IsArenaReceived(reward.arenaID)));
        _saveAndLoad.SaveData();
    }

    /// <summary>
    /// ToList fixes the set before the first payment, so paying cannot change a sequence still
    /// being read.
    /// </summary>
    private void Pay(IEnumerable<HeroPathStepReward> rewards) =>
        rewards.ToList().ForEach(reward => HeroPath.AddReward(reward, saveAfterReceive: false));

    private void PutAway()
    {
        ClaimBtn.Interactable = false;
        ClaimBtn.Node.Shrink(0.15f);
    }
}
