/*
 * Works out the columns from the item count, then divides the shorter side of the rectangle among
 * them.
 */
namespace Knockabout.Game;

/// <summary>Sizes a grid's square cells to the number of its items.</summary>
public sealed class GridWithAutoCountCell : Component
{
    public GridLayout grid = null!;
    public Widget rectGrid = null!;
    public int maxCountColumn;

    public void ApplyCount(int count, Action<Node>? then = null) => this.CallAfterFrameEnded(() =>
    {
        // At least 1, so a count of 0 can't divide by zero below.
        var columns = Math.Max(1, Math.Min(maxCountColumn, count));
        grid.Columns = columns;
        // A shorter side of 320, spacing 10 and 3 columns give (320 - 20) / 3 = 100.
        grid.CellSize = new Vector2((MathF.Min(rectGrid.Width, rectGrid.Height) - grid.Spacing.X * (columns - 1)) / columns);
        then?.Invoke(grid.Node);
    });

    public void Clear() => grid.Node.DestroyChildren();
}
