namespace Knockabout.Game;

/// <summary>The door through which windows have their leaderboard tables filled.</summary>
public sealed class GlobalLeaderboardFeature : Component
{
    public GlobalLeaderboardLocalConfig _localConfig = null!;

    public event Action<LeaderboardTableRef, CharacterRefs[], LevelCompleteViewSettings, Func<int>>? OnStartFillBattleLeaderboard;

    public int CountPrizePlace => _localConfig.CountPrizePlace;

    /// <summary>Fills a table with the fighters of a fight, given in ranking order.</summary>
    public void FillBattleLeaderBoard(
        LeaderboardTableRef table, CharacterRefs[] members, LevelCompleteViewSettings settings, Func<int> getPlayersMoneyForLevel) =>
        OnStartFillBattleLeaderboard?.Invoke(table, members, settings, getPlayersMoneyForLevel);
}
