namespace Knockabout.Game;

/// <summary>What a finished fight pays, how its fighters rank, and how much of the reward has been credited.</summary>
public sealed class LevelCompleteViewFeature : Component
{
    private const string RewardCategory = "battle_reward";

    public LevelCompleteViewSettings settings = null!;
    public LevelCompleteRewardViewRefs? levelCompleteRewardView;

    /// <summary>The multiplier under the reward window's arrow.</summary>
    public float rewardMultiplier;
    public bool baseRewardAdded;
    public bool gotAdReward;

    [Inject] private readonly LevelsFeature _levels = null!;
    [Inject] private readonly ShopFeature _shop = null!;

    // Provider slots: the provider added last gives the answer.
    public Query<int> OnGetMoneyForLevel { get; } = new();
    public Query<int> OnGetADMoneyForLevel { get; } = new();
    public Query<CharacterRefs[]?> OnGetCharactersSortedByLeaderboard { get; } = new();

    public Signal OnLevelCompleteLeaderboardWatched { get; } = new();

    /// <summary>
    /// Raised as the battle table fills: before its rows are made from the plain template, and again once they are. A fight
    /// mode whose table has columns of its own (football's goals) picks its template in the first and writes in the second.
    /// </summary>
    public Signal<LeaderboardRefs> OnBattleTableFilling { get; } = new();
    public Signal<LeaderboardRefs> OnBattleTableFilled { get; } = new();

    public int GetMoneyForLevel() => OnGetMoneyForLevel.Invoke(otherwise: 0);

    public int GetADMoneyForLevel() => OnGetADMoneyForLevel.Invoke(otherwise: 0);

    public CharacterRefs[]? GetCharactersSortedByLeaderboard() => OnGetCharactersSortedByLeaderboard.Invoke(otherwise: null);

    public void CallOnLevelCompleteLeaderboardWatched() => OnLevelCompleteLeaderboardWatched?.Invoke();

    public void CallBattleTableFilling(LeaderboardRefs table) => OnBattleTableFilling?.Invoke(table);

    public void CallBattleTableFilled(LeaderboardRefs table) => OnBattleTableFilled?.Invoke(table);

    /// <summary>Puts the base reward into the balance without reporting it, unless the fight has paid already.</summary>
    public void CreditBaseRewardSilently()
    {
        if (baseRewardAdded || gotAdReward)
            return;

        baseRewardAdded = true;
        _shop.moneyForLastGame = GetMoneyForLevel();
        _shop.AddMoneyWithoutCategoryAndID(GetMoneyForLevel());
    }

    /// <summary>Pays the base reward openly. A silent credit is taken back first, so the balance grows only once.</summary>
    public void CollectBaseReward()
    {
        if (baseRewardAdded)
            _shop.money -= GetMoneyForLevel();
        baseRewardAdded = true;
        _shop.moneyForLastGame = GetMoneyForLevel();
        _shop.AddMoney(GetMoneyForLevel(), RewardCategory, "battle_reward_no_ads");
    }

    /// <summary>Pays what a video has earned, less the base reward when that is in the balance already.</summary>
    public void CollectAdReward(int reward, string itemId)
    {
        _shop.moneyForLastGame = reward;
        _shop.AddMoney(reward - (baseRewardAdded ? GetMoneyForLevel() : 0), RewardCategory, itemId);
        gotAdReward = true;
    }

    protected override void OnEnable() => Listen(_levels.OnBeforeStateSet, ForgetLastReward);

    // Both reward windows go by these flags, so neither may clear them as it opens.
    private void ForgetLastReward()
    {
        if (_levels.state == EnumLevelState.LevelComplete)
            baseRewardAdded = gotAdReward = false;
    }
}
