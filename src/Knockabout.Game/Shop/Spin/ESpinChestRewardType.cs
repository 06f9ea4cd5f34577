namespace Knockabout.Game;

/// <summary>What a chest can hold.</summary>
public enum ESpinChestRewardType
{
    None = 0,
    Character = 1,
    Money = 2,
}
