/*
 * Checks the global ranking, both as a window and as a simulation of rivals who go on winning
 * while the game is closed. The window tests open it with the Ranks button and read the rows of
 * its table, while the others question the feature or its config directly. Config overrides given
 * at the start narrow the random parts, and where chance remains the checks use ranges. Each test
 * runs in a game of its own.
 */
namespace Knockabout.Game.Tests;

public sealed class GlobalLeaderboardTests
{
    [Fact]
    public void TheWindowOpensOnThePlayersRowAndItsButtonStartsTheLastArena()
    {
        using var game = Shortcuts.ReturningPlayer(data => (data.battlesCount, data.lastPlayedLevelId) = (4, "checkers"));
        var board = game.Get<GlobalLeaderboardFeature>();
        var table = board.globalLeaderBoardRef.tableRef;
        game.Clicks("Ranks");

        // Distinct makes a repeated name lower the count, so this demands 26 rows and 26 different
        // names.
        Assert.Equal(26, table.activeLeaderboard.Select(row => row.UserInfo.labelName.Text).Distinct().Count());
        // The sort is stable, so rows with equal scores may stand in either order and still pass.
        Assert.Equal(board.leaderboard.OrderByDescending(row => row.currentScore), board.leaderboard);
        // The row shows the place kept by the feature, not its position among the few rows in the
        // table.
        Assert.Equal($"{board.fakePlaceCurrentUser}", table.PlayersRow!.Place.labelPlace.Text);
        Assert.True(table.scrollRect!.Viewport.Contains(table.PlayersRow.RowRect.ScreenBounds.Center));

        game.Press(Key.Escape);
        game.Until(() => game.CanClick("Play checkers"));
        // Enough medals to overtake everyone. Both changes are made with the window closed, so
        // reopening it must rebuild the row.
        game.Do(() => LobbyCheats.AddGoldMedal(500));
        game.Do(() => game.Characters.SetNamePlayer("Sam"));
        game.Clicks("Ranks");
        Assert.Equal(("1", "Sam (You)"), (table.PlayersRow.Place.labelPlace.Text, table.PlayersRow.UserInfo.labelName.Text));
        Assert.Contains("top 1%", board.globalLeaderBoardRef.labelInfo.Text);

        game.Click("Fight");
        game.UntilState(EnumLevelState.Running);
        game.Until(() => !game.Shows(EnumView.GlobalLeaderboard));
        Assert.Equal(("checkers", ELevelStartSource.GlobalLeaderboard),
            (game.Levels.currentLevel.id, game.Levels.lastLevelStartSource));
        Assert.Empty(game.Exceptions);
    }

    /// <summary>
    /// A clock set back brings no medals, one hour at most 40, and 1000 hours stop at 80 instead of
    /// growing with the time away.
    /// </summary>
    [Theory]
    [InlineData(-48, 0)]
    [InlineData(1, 40)]
    [InlineData(1000, 80)]
    public void RivalsWinMedalsWhileTheGameIsClosedUpToTheCap(int hoursAway, int mostGames)
    {
        // A single weight leaves one place to draw, which takes the luck out of who wins gold.
        using var game = Shortcuts.ReturningPlayer(null, "UpdateLeaderboardConfig._weightsPlace=[1]");
        // Keyed by name, so a duplicate name would throw here; names must also survive the restart
        // for the lookup below.
        var before = game.Get<GlobalLeaderboardFeature>().leaderboard.ToDictionary(row => row.name, row => row.countGoldMedal);

        game.ComeBackAfter(TimeSpan.FromHours(hoursAway));

        var board = game.Get<GlobalLeaderboardFeature>();
        // Looks at the most successful rival, who must reach at least half the limit: 20 to 40
        // medals after one hour.
        Assert.InRange(board.leaderboard.Max(row => row.countGoldMedal - before[row.name]), mostGames / 2, mostGames);
        Assert.Equal(0, board.currentPlayer!.currentScore);
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void APlayerWithoutRivalsIsFirst()
    {
        using var game =
            Shortcuts.ReturningPlayer(data => data.battlesCount = 4, "GlobalLeaderboardLocalConfig._countGenerateEnemy=0");
        game.Clicks("Ranks");

        var table = game.Get<GlobalLeaderboardFeature>().globalLeaderBoardRef.tableRef;
        // Even with no generated rivals the table has six rows, and the player must be first.
        Assert.Equal(("1", 6), (table.PlayersRow!.Place.labelPlace.Text, table.activeLeaderboard.Count));
        Assert.Empty(game.Exceptions);
    }

    [Fact]
    public void TheShownPlaceMovesOnlyTheWayTheGapDoes()
    {
        using var game = Shortcuts.ReturningPlayer();
        var config = game.Get<GlobalLeaderboardFeature>()._localConfig;
        // Places are drawn at random within a range, so one draw proves little. An equal gap keeps
        // 500 exactly, a wider one never improves it, and a narrower one must gain at least one
        // place.
        for (var draw = 0; draw < 50; draw++)
        {
            Assert.Equal(500, config.GetPlaceBaseOnLag(lag: 200, prevLag: 200, currentPlace: 500));
            Assert.InRange(config.GetPlaceBaseOnLag(lag: 210, prevLag: 200, currentPlace: 500), 500, 899);
            Assert.InRange(config.GetPlaceBaseOnLag(lag: 190, prevLag: 200, currentPlace: 500), 120, 499);
        }
    }

    /// <summary>
    /// Six rows are shown. Index 20 lies beyond them, so the gap goes in at 4, ahead of the last
    /// two; index 2 is in sight, so the gap is added at the end, at 6.
    /// </summary>
    [Theory]
    [InlineData(20, 4)]
    [InlineData(2, 6)]
    public void ASkipRowGoesAboveAPlayerOutOfSightAndOtherwiseAtTheEnd(int playerIndex, int position)
    {
        using var game = Shortcuts.ReturningPlayer(data => data.battlesCount = 4);
        game.Clicks("Ranks");
        var table = game.Get<GlobalLeaderboardRef>().tableRef;
        List<Node> rows = [.. table.activeLeaderboard.Take(6).Select(row => row.RowObject)];

        game.Do(() => table.AddSkipRow(rows, playerIndex, shownCount: 6));
        game.Step();

        // A row that was never added gives -1 and fails as well.
        Assert.Equal(position, rows.FindIndex(row => row.Name == "Gap Row"));
        Assert.Empty(game.Exceptions);
    }
}
