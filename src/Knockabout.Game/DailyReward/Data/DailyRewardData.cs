namespace Knockabout.Game;

/// <summary>What one day of the calendar gives.</summary>
public sealed class DailyRewardData : IShared
{
    public EDailyRewardType rewardType;
    public int moneyReward;
    public CharacterRefs? character;
    public ClothRefs? cloth;
}
