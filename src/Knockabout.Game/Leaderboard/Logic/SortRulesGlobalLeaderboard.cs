namespace Knockabout.Game;

/// <summary>Best first: by score, then by gold, silver and bronze medals.</summary>
public sealed class SortRulesGlobalLeaderboard : IComparer<LeaderboardPlayerData>
{
    public int Compare(LeaderboardPlayerData? first, LeaderboardPlayerData? second) => Merit(second!).CompareTo(Merit(first!));

    private static (int, int, int, int) Merit(LeaderboardPlayerData row) =>
        (row.currentScore, row.countGoldMedal, row.countSilverMedal, row.countBronzeMedal);
}
