namespace Knockabout.Game;

/// <summary>The card of one reward.</summary>
public sealed class HeroPathFrameRewardViewRefs : Component
{
    public Widget rewardFrame = null!;
    public Node levelRewardMask = null!;
    public Image levelRewardIcon = null!;
    public Image moneyRewardIcon = null!;
    public Label moneyRewardText = null!;
    public Image skinRewardIcon = null!;
    public Image equipmentRewardIcon = null!;

    /// <summary>Says what kind of reward it is.</summary>
    public TermLabel caption = null!;
    public Image collectedImage = null!;
    public Button claimBtn = null!;

    /// <summary>Dimmed until the step is reached.</summary>
    public Graphic[] imagesToChangeColor = [];

    /// <summary>The very object that the saved step holds.</summary>
    public HeroPathStepReward reward = null!;
    public bool isVisible = true;
}
