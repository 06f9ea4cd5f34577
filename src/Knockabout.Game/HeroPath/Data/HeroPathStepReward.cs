namespace Knockabout.Game;

/// <summary>One reward of a step on the hero path. Only the field of its type is filled.</summary>
public sealed class HeroPathStepReward
{
    public bool recieved;
    public EHeroPathRewardType rewardType;
    public string arenaID = "";
    public string characterSkinID = "";
    public string equipmentID = "";
    public int moneyReward;
}
