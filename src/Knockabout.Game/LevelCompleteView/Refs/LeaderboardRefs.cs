namespace Knockabout.Game;

/// <summary>The result window: the fight's outcome and its ranking.</summary>
public sealed partial class LeaderboardRefs : Component
{
    public TabLeaderboardRef tabBattleLeaderboard = null!;
    public SynchronizeFontSizeLabels[] synchronizeFontsSizeComponents = [];

    /// <summary>The headings of a won and of a lost fight.</summary>
    public Node victoryTitle = null!;
    public Node defeatTitle = null!;

    /// <summary>The rows' template; a fight mode may put its own in its place (see <see cref="LevelCompleteViewFeature.OnBattleTableFilling"/>).</summary>
    public LeaderboardRow leaderboardEntryTemplate = null!;
}
