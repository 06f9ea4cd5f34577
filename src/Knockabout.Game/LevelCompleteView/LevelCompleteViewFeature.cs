namespace Knockabout.Game;

/// <summary>What a finished fight pays, how its fighters rank, and how much of the reward has been credited.</summary>
public sealed class LevelCompleteViewFeature : Component
{
    public LevelCompleteViewSettings settings = null!;
    public LevelCompleteRewardViewRefs? levelCompleteRewardView;

    /// <summary>The multiplier under the reward window's arrow.</summary>
    public float rewardMultipler;
    public bool baseRewardAdded;
    public bool gotAdReward;

    // Provider slots: the provider added last gives the answer.
    public event Func<int>? OnGetMoneyForLevel;
    public event Func<int>? OnGetADMoneyForLevel;
    public event Func<CharacterRefs[]>? OnGetCharactersSortedByLeaderboard;

    public event Action? OnLevelCompleteLeaderboardWatched;

    public int GetMoneyForLevel() => OnGetMoneyForLevel?.Invoke() ?? 0;

    public int GetADMoneyForLevel() => OnGetADMoneyForLevel?.Invoke() ?? 0;

    public CharacterRefs[]? GetCharactersSortedByLeaderboard() => OnGetCharactersSortedByLeaderboard?.Invoke();

    public void CallOnLevelCompleteLeaderboardWatched() => OnLevelCompleteLeaderboardWatched?.Invoke();

    /// <summary>Puts the base reward into the balance, unless it is there already, without reporting it.</summary>
    public void CreditBaseRewardSilently(ShopFeature shop)
    {
        if (baseRewardAdded)
            return;

        baseRewardAdded = true;
        shop.AddMoneyWithoutCategoryAndID(GetMoneyForLevel());
    }

    /// <summary>Pays the base reward openly. A silent credit is taken back first, so the balance grows only once.</summary>
    public void CollectBaseReward(ShopFeature shop)
    {
        if (baseRewardAdded)
            shop.money -= GetMoneyForLevel();
        baseRewardAdded = true;
        shop.AddMoney(GetMoneyForLevel(), "battle_reward", "battle_reward_no_ads");
    }
}
