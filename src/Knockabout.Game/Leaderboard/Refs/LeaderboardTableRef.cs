namespace Knockabout.Game;

/// <summary>A table of leaderboard rows.</summary>
public sealed class LeaderboardTableRef : Component
{
    public Node grid = null!;
    public LeaderboardRow templateLeaderboardRow = null!;
    public LeaderboardEmpty templateEmptyRow = null!;

    /// <summary>Stands for the rows that a shortened table leaves out.</summary>
    public Widget? templateSkipRow;
    public ScrollView? scrollRect;
    public List<ILeaderboardRow> activeLeaderboard = [];

    // The gap row is no row of the table: it only marks where places are left out.
    private readonly List<Node> _gaps = [];

    /// <summary>A fill only runs while this is set, and clears it.</summary>
    public bool needUpdateVisual = true;

    public ILeaderboardRow? PlayersRow =>
        activeLeaderboard.Find(row => row is not LeaderboardEmpty && row.CurrentUser.IsCurrentPlayer);

    public void Clear()
    {
        activeLeaderboard.ForEach(row => row.RowObject.Destroy());
        activeLeaderboard.Clear();
        _gaps.ForEach(gap => gap.Destroy());
        _gaps.Clear();
    }

    /// <summary>Marks, at the table's end so far, that the places between the rows above and below are left out.</summary>
    public void AddGap()
    {
        if (templateSkipRow?.Spawn(grid).Node is { } gap)
            _gaps.Add(gap);
    }

    public TRow AddRow<TRow>() where TRow : LeaderboardRow
    {
        var row = (TRow)templateLeaderboardRow.Spawn(grid);
        activeLeaderboard.Add(row);
        return row;
    }

    /// <summary>Marks the gap: above a player who is beyond the rows shown, or else at the table's end.</summary>
    public void AddSkipRow(List<Node> rows, int playerIndex, int shownCount)
    {
        if (templateSkipRow?.Spawn(grid).Node is not { } skip)
            return;

        if (playerIndex < shownCount)
        {
            rows.Add(skip);
            return;
        }

        // The row that it replaces keeps its place among the siblings until the frame ends.
        rows[shownCount - 2].Destroy();
        rows[shownCount - 2] = skip;
        this.CallAfterFrameEnded(() => skip.SiblingIndex = shownCount - 1);
    }

    /// <summary>Fills the table up with places that nobody took, each showing its number where the row has one.</summary>
    public void PadTo(int rowCount)
    {
        while (activeLeaderboard.Count < rowCount)
        {
            var row = templateEmptyRow.Spawn(grid);
            activeLeaderboard.Add(row);
            if (row.Place is { } place)
                place.SetPlace(activeLeaderboard.Count, ignorePrizePlace: true);
        }
    }
}
