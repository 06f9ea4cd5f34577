namespace Knockabout.Game;

/// <summary>One player's row in the global leaderboard.</summary>
public sealed class LeaderboardGlobalRowRefs : LeaderboardRow
{
    public Label labelScore = null!;
    public Label labelCountGoldMedal = null!;
    public Label labelCountSilverMedal = null!;
    public Label labelCountBronzeMedal = null!;
}
