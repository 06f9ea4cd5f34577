/*
 * Kinds of daily reward; a new DailyRewardData starts as Money.
 */
namespace Knockabout.Game;

public enum EDailyRewardType
{
    Money = 0,

    /// <summary>A fighter.</summary>
    Skin = 1,
    Cloth = 2,
}
