namespace Knockabout.Game;

/// <summary>The window's button that claims every waiting reward.</summary>
public sealed class HeroPathClaimAllRewardsBtnViewRefs : BaseViewRefs
{
    public Button claimBtn = null!;
}
