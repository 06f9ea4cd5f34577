namespace Knockabout.Engine;

/// <summary>
/// Finds the height of the floor in each cell. Probing colliders is the costly part, so each collider's columns are kept
/// until it moves: baking again after a tile has gone only stacks them anew.
/// </summary>
internal sealed class FloorBaker(CellLayout layout)
{
    /// <summary>The greatest rise from one cell to the next: a kerb, or a 45 degree slope.</summary>
    public const float StepHeight = 0.26f;

    public const float Headroom = 1.6f;

    private const float SteepestNormal = 0.7f;
    private const float Aside = CellLayout.CellSize / 3;

    // A probe that misses tries again beside the centre, so that cracks are bridged and thin walls are found.
    private static readonly Vector3[] Probes =
        [default, new(Aside, 0, Aside), new(-Aside, 0, -Aside), new(Aside, 0, -Aside), new(-Aside, 0, Aside)];

    private readonly Dictionary<Collider, (Pose Pose, Vector3 Size, List<Column> Columns)> _probed = [];
    private readonly List<(Column Column, int Next)> _stacked = [];
    private readonly int[] _firstInCell = new int[layout.Count];

    /// <summary>
    /// Fills in the heights, with NaN for no floor. Of floors above one another, the nearest to the level wins.
    /// </summary>
    public void Bake(List<Collider> colliders, float level, float reach, float[] heights)
    {
        _stacked.Clear();
        Array.Fill(_firstInCell, -1);
        foreach (var collider in colliders)
        {
            foreach (var column in ColumnsOf(collider))
            {
                _stacked.Add((column, _firstInCell[column.Cell]));
                _firstInCell[column.Cell] = _stacked.Count - 1;
            }
        }

        for (var cell = 0; cell < heights.Length; cell++)
            heights[cell] = FloorOf(cell, level, reach);
    }

    private float FloorOf(int cell, float level, float reach)
    {
        var floor = float.NaN;
        for (var i = _firstInCell[cell]; i >= 0; i = _stacked[i].Next)
        {
            var column = _stacked[i].Column;
            var distance = MathF.Abs(column.Top - level);
            if (column.IsLevel && distance < reach && HasHeadroom(cell, column.Top))
                (floor, reach) = (column.Top, distance);
        }

        return floor;
    }

    private bool HasHeadroom(int cell, float floor)
    {
        for (var i = _firstInCell[cell]; i >= 0; i = _stacked[i].Next)
        {
            var other = _stacked[i].Column;
            if (other.Top > floor + (other.IsLevel ? 0 : StepHeight) && other.Bottom < floor + Headroom)
                return false;
        }

        return true;
    }

    private List<Column> ColumnsOf(Collider collider)
    {
        var pose = Pose.Of(collider.Node);
        var (min, max) = collider.Bounds;
        if (_probed.TryGetValue(collider, out var known) && known.Pose.IsNear(pose)
            && Vector3.Distance(known.Size, max - min) < 0.01f)
            return known.Columns;

        var columns = known.Columns ?? [];
        columns.Clear();
        Probe(collider, columns);
        _probed[collider] = (pose, max - min, columns);
        return columns;
    }

    private void Probe(Collider collider, List<Column> columns)
    {
        var (min, max) = collider.Bounds;
        var (fromX, fromZ) = layout.Locate(min);
        var (toX, toZ) = layout.Locate(max);
        for (var z = fromZ; z <= toZ; z++)
        {
            for (var x = fromX; x <= toX; x++)
            {
                foreach (var probe in Probes)
                {
                    var above = layout.CenterOf(x, z, max.Y + 1) + probe;
                    if (!collider.CastRay(above, -Vector3.UnitY, out var top, out var normal))
                        continue;

                    var below = above with { Y = min.Y - 1 };
                    var bottom = collider.CastRay(below, Vector3.UnitY, out var under, out _) ? under.Y : min.Y;
                    columns.Add(new Column(layout.Cell(x, z), bottom, top.Y, normal.Y >= SteepestNormal));
                    break;
                }
            }
        }
    }

    /// <summary>The solid stretch of one collider in one cell.</summary>
    private readonly record struct Column(int Cell, float Bottom, float Top, bool IsLevel);
}
