namespace Knockabout.Game;

/// <summary>One tab of the result window.</summary>
public sealed class TabLeaderboardRef : Component
{
    public Toggle tabButton = null!;
    public Node tab = null!;
    public Node activeTabObject = null!;
    public LeaderboardTableRef tableRef = null!;
}
