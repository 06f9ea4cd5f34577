namespace Knockabout.Game;

/// <summary>The result window's part for football: after a match the table has one more column, the goals.</summary>
public sealed partial class LeaderboardRefs
{
    public LeaderboardRow leaderboardEntryTemplateSoccer = null!;
    public Node goalsHeading = null!;
    public List<LeaderboardEntryRefs> leaderboardEntries = [];
}
