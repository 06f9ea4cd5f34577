/*
 * Works in two steps around the filling of the battle table. PickRows runs as filling begins and
 * chooses the heading and row template, and WriteGoals runs once the rows are there and puts the
 * numbers in.
 */
namespace Knockabout.Game;

/// <summary>Gives the result window's battle table its column of goals after a football match, and hides it after any other fight.</summary>
public sealed class SoccerResultTableLogic(LevelsFeature levels, LevelCompleteViewFeature results) : Logic, IStart
{
    /// <summary>
    /// Looked up on the current level at each use, so it is null after a fight without a pitch.
    /// </summary>
    private SoccerLevelRef? Match => levels.currentLevel.Node.Get<SoccerLevelRef>();

    public void Start()
    {
        Listen(results.OnBattleTableFilling, PickRows);
        Listen(results.OnBattleTableFilled, WriteGoals);
    }

    private void PickRows(LeaderboardRefs table)
    {
        var match = Match;
        table.goalsHeading.Active = match is not null;
        if (match is not null)
            table.tabBattleLeaderboard.tableRef.templateLeaderboardRow = table.leaderboardEntryTemplateSoccer;
    }

    private void WriteGoals(LeaderboardRefs table)
    {
        if (Match is not { } match)
            return;

        table.leaderboardEntries = table.tabBattleLeaderboard.tableRef.grid.FindAllBelow<LeaderboardEntryRefs>(includeInactive: true);
        // A fighter that is not in the goal table is shown with 0.
        foreach (var entry in table.leaderboardEntries)
            entry.soccerGoalsCountText.Text = $"{match.charactersGoals.GetValueOrDefault(entry.character!)}";
    }
}
