namespace Knockabout.Engine;

/// <summary>Puts its children into equal cells, row by row from the top left, or from the top right when reversed.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>A fixed number of columns; at 0 there are as many as fit.</summary>
    public int Columns { get; set; }

    private int ColumnCount => Columns > 0
        ? Columns
        : Math.Max(1, (int)((Widget.Width - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override Vector2 Measure(List<Widget> members)
    {
        var columns = ColumnCount;
        var cells = new Vector2(Math.Min(columns, members.Count), (members.Count + columns - 1) / columns);
        return Vector2.Max(Vector2.Zero, cells * (CellSize + Spacing) - Spacing);
    }

    protected override void Arrange(List<Widget> members, Vector2 room)
    {
        var (block, columns) = (Measure(members), ColumnCount);
        var start = Start(room, block);
        var across = Math.Min(columns, members.Count);
        if (Reversed)
            start.X = (room.X - block.X) * (1 - Align.X);
        for (var i = 0; i < members.Count; i++)
        {
            var column = Reversed ? across - 1 - i % columns : i % columns;
            Put(members[i], start + new Vector2(column, i / columns) * (CellSize + Spacing), CellSize);
        }
    }
}
