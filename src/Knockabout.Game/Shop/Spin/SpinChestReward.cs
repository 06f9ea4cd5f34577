namespace Knockabout.Game;

/// <summary>One kind of reward in a chest, with its chance in percent.</summary>
public sealed class SpinChestReward
{
    public EObjectRare rarity;
    public ESpinChestRewardType chestRewardType;
    public float chance;
}
