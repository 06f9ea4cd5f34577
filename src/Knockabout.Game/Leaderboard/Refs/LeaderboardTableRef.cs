namespace Knockabout.Game;

/// <summary>A table of leaderboard rows.</summary>
public sealed class LeaderboardTableRef : Component
{
    public Node grid = null!;
    public LeaderboardRow templateLeaderboardRow = null!;
    public LeaderboardEmpty templateEmptyRow = null!;
    public ScrollView? scrollRect;
    public List<ILeaderboardRow> activeLeaderboard = [];

    /// <summary>A fill only runs while this is set, and clears it.</summary>
    public bool needUpdateVisual = true;

    public ILeaderboardRow? PlayersRow => activeLeaderboard.Find(row => row is not LeaderboardEmpty && row.CurrentUser.IsCurrentPlayer);

    public void Clear()
    {
        activeLeaderboard.ForEach(row => row.RowObject.Destroy());
        activeLeaderboard.Clear();
    }

    public TRow AddRow<TRow>() where TRow : LeaderboardRow
    {
        var row = (TRow)templateLeaderboardRow.Spawn(grid);
        activeLeaderboard.Add(row);
        return row;
    }

    public void PadTo(int rowCount)
    {
        while (activeLeaderboard.Count < rowCount)
            activeLeaderboard.Add(templateEmptyRow.Spawn(grid));
    }
}
