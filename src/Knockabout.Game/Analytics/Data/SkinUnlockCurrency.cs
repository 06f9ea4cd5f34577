namespace Knockabout.Game;

/// <summary>The words that analytics knows the ways of getting a fighter or a cloth by.</summary>
public static class SkinUnlockCurrency
{
    public const string Soft = "soft";
    public const string Daily = "daily_reward";
    public const string Free = "free";
}
