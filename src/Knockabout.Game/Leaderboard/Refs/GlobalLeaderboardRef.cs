/*
 * Holds the window's parts, which GlobalLeaderboardLogic fills, listens to and marks for refresh.
 */
namespace Knockabout.Game;

/// <summary>The global leaderboard's window.</summary>
public sealed class GlobalLeaderboardRef : Component
{
    public Button buttonPlay = null!;
    public LeaderboardTableRef tableRef = null!;
    public Label labelInfo = null!;
}
