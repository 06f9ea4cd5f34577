namespace Knockabout.Game;

/// <summary>The step that would point at the claim-all button. It counts as done for everyone, so it only tidies up.</summary>
public sealed class ClaimAllHeroPathRewardsTutorialLogic : HeroPathComponent
{
    [Inject] private readonly TutorialFeature _tutorial = null!;

    protected override void OnWake() => HeroPath.claimAllRewardsBtnView.claimBtn.Node.LocalScale = Vector3.One;

    protected override void OnStart()
    {
        if (_tutorial.isClaimHeroPathRewardsTutorialCompleted)
            Remove();
    }
}
