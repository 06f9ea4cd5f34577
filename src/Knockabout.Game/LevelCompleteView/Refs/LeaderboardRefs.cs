namespace Knockabout.Game;

/// <summary>The result window: the fight's outcome and its ranking.</summary>
public sealed class LeaderboardRefs : Component
{
    public TabLeaderboardRef tabBattleLeaderboard = null!;
    public SynchronizeFontSizeLabels[] synchronizeFontsSizeComponents = [];

    /// <summary>The headings of a won and of a lost fight.</summary>
    public Node victoryTitle = null!;
    public Node defeatTitle = null!;

    // After a football match the table has one more column.
    public LeaderboardRow leaderboardEntryTemplate = null!;
    public LeaderboardRow leaderboardEntryTemplateSoccer = null!;
    public Node goalsHeading = null!;
    public List<LeaderboardEntryRefs> leaderboardEntries = [];
}
