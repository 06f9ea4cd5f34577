namespace Knockabout.Game;

/// <summary>The global leaderboard as it stood at the last save.</summary>
public sealed class LeaderboardSaveData
{
    /// <summary>Every row in table order, the player's included.</summary>
    public List<LeaderboardSavePlayerData> fakeEnemy = [];
    public long tickLastUpdateLeaderboard;
    public int fakePlaceCurrentUser;
}
