/*
 * Holds floor heights, clearances and island numbers per cell, and answers which cell is nearest
 * to a point and whether a straight walk is free. Heights must be filled first, with NaN where
 * there is no floor and along the whole border. Rebuild derives the rest from it and starts over
 * each time, so it can be repeated with other obstacles. The neighbour lookups check no bounds:
 * they rely on the border having clearance 0.
 */
namespace Knockabout.Engine;

/// <summary>The baked floor with obstacles cut out: how far each cell is from an edge, and which island it belongs to.</summary>
internal sealed class WalkGrid(CellLayout layout)
{
    /// <summary>Cells on an edge have clearance 1; the next ring in is the first that can be walked.</summary>
    public const byte Walkable = 2;

    /// <summary>Paths keep this far in wherever there is room.</summary>
    public const byte Comfortable = 4;

    /// <summary>
    /// Islands count from 1; 0 marks a cell that cannot be walked.
    /// </summary>
    private readonly int[] _islands = new int[layout.Count];
    private readonly Stack<int> _flood = [];

    public CellLayout Layout => layout;
    public float[] Heights { get; } = new float[layout.Count];
    public byte[] Clearance { get; } = new byte[layout.Count];

    public int IslandOf(int cell) => _islands[cell];

    public Vector3 CenterOf(int cell)
    {
        var (x, z) = layout.Locate(cell);
        return layout.CenterOf(x, z, Heights[cell]);
    }

    /// <summary>The point of a cell's floor that is closest to another point.</summary>
    public Vector3 ClosestIn(int cell, Vector3 point)
    {
        var center = CenterOf(cell);
        // The box has no height, so the result lies at the cell's floor level whatever the height
        // of the point.
        var half = new Vector3(CellLayout.CellSize / 2, 0, CellLayout.CellSize / 2);
        return Vector3.Clamp(point, center - half, center + half);
    }

    /// <summary>
    /// The order matters: carving zeroes cells, clearance is measured from those zeroes, and
    /// islands take in only cells whose measured clearance reaches Walkable.
    /// </summary>
    public void Rebuild(List<Footprint> obstacles)
    {
        for (var cell = 0; cell < Clearance.Length; cell++)
            Clearance[cell] = float.IsNaN(Heights[cell]) ? (byte)0 : Comfortable;
        foreach (var obstacle in obstacles)
            Carve(obstacle);
        MeasureClearance();
        LabelIslands();
    }

    /// <summary>The nearest walkable cell, of one island if that is given, or -1.</summary>
    public int Nearest(Vector3 point, float maxDistance, int? island = null)
    {
        var (x, z) = layout.Locate(point);
        var best = (Cell: -1, Distance: maxDistance);
        var lastRing = Math.Max(layout.Width, layout.Depth);
        // Cells of a ring are at least ring - 1 cells away, so the search ends once that cannot
        // beat the best. With a best of 1.5 cells, ring 2 is still scanned and ring 3 is not.
        for (var ring = 0; ring <= lastRing && (ring - 1) * CellLayout.CellSize < best.Distance; ring++)
        {
            for (var row = Math.Max(1, z - ring); row <= Math.Min(layout.Depth - 2, z + ring); row++)
            {
                // The outer rows of a ring are scanned whole, the rows between only at their two
                // ends: ring 2 takes 5 + 2 + 2 + 2 + 5 = 16 cells. Ring 0 gets a stride of 1, as a
                // stride of 0 would never end.
                var stride = Math.Abs(row - z) == ring ? 1 : 2 * ring;
                for (var column = x - ring; column <= x + ring; column += stride)
                {
                    var cell = layout.Cell(column, row);
                    if (column < 0 || column >= layout.Width || _islands[cell] == 0
                        || _islands[cell] != (island ?? _islands[cell]))
                        continue;

                    var distance = Vector3.Distance(point, ClosestIn(cell, point));
                    // A distance equal to the limit still counts.
                    if (distance <= best.Distance)
                        best = (cell, distance);
                }
            }
        }

        return best.Cell;
    }

    /// <summary>Whether the straight walk between two cells comes no closer to an edge than its ends do.</summary>
    public bool IsClear(int from, int to)
    {
        var (x, z) = layout.Locate(from);
        var (toX, toZ) = layout.Locate(to);
        var (across, along) = (Math.Abs(toX - x), Math.Abs(toZ - z));
        var (stepX, stepZ) = (Math.Sign(toX - x), Math.Sign(toZ - z) * layout.Width);
        var needed = Math.Min(Clearance[from], Clearance[to]);
        var error = across - along;
        // Follows the line cell by cell, stepping along x, z or both as the error dictates. From
        // (0, 0) to (3, 1) the error starts at 2 and the cells tested are (1, 0), (2, 1) and (3,
        // 1).
        for (var cell = from; cell != to;)
        {
            var doubled = 2 * error;
            if (doubled > -along)
                (error, cell) = (error - along, cell + stepX);
            if (doubled < across)
                (error, cell) = (error + across, cell + stepZ);
            if (Clearance[cell] < needed)
                return false;
        }

        return true;
    }

    private void Carve(Footprint obstacle)
    {
        // Half the diagonal bounds the obstacle however it is turned.
        var reach = new Vector3(obstacle.HalfSize.Length() + CellLayout.CellSize);
        var (fromX, fromZ) = layout.Locate(obstacle.Pose.Position - reach);
        var (toX, toZ) = layout.Locate(obstacle.Pose.Position + reach);
        for (var z = fromZ; z <= toZ; z++)
        {
            for (var x = fromX; x <= toX; x++)
            {
                var cell = layout.Cell(x, z);
                if (Clearance[cell] > 0
                    && obstacle.Blocks(layout.CenterOf(x, z, Heights[cell]), FloorBaker.Headroom, CellLayout.CellSize / 2))
                {
                    Clearance[cell] = 0;
                }
            }
        }
    }

    /// <summary>Two sweeps, each taking the distance from the neighbours it has already passed.</summary>
    private void MeasureClearance()
    {
        for (var cell = 0; cell < Clearance.Length; cell++)
            Inherit(cell, -1, -layout.Width);
        for (var cell = Clearance.Length - 1; cell >= 0; cell--)
            Inherit(cell, 1, layout.Width);
    }

    private void Inherit(int cell, int side, int row)
    {
        var clearance = Clearance;
        if (clearance[cell] == 0)
            return;

        var height = Heights[cell];
        // Each sweep looks at two of the four sides, so after both the cells on either side of a
        // ledge have clearance 1. A NaN neighbour never compares as a ledge, but its clearance of
        // 0 leads to 1 as well.
        var isLedge = MathF.Abs(Heights[cell + side] - height) > FloorBaker.StepHeight
            || MathF.Abs(Heights[cell + row] - height) > FloorBaker.StepHeight;
        var least = Math.Min(
            Math.Min(clearance[cell + side], clearance[cell + row]),
            Math.Min(clearance[cell + row - 1], clearance[cell + row + 1]));
        clearance[cell] = (byte)Math.Min(clearance[cell], isLedge ? 1 : least + 1);
    }

    private void LabelIslands()
    {
        Array.Clear(_islands);
        var count = 0;
        for (var seed = 0; seed < _islands.Length; seed++)
        {
            if (!TryClaim(seed, count + 1))
                continue;

            count++;
            while (_flood.TryPop(out var cell))
            {
                TryClaim(cell - 1, count);
                TryClaim(cell + 1, count);
                TryClaim(cell - layout.Width, count);
                TryClaim(cell + layout.Width, count);
            }
        }
    }

    private bool TryClaim(int cell, int island)
    {
        if (Clearance[cell] < Walkable || _islands[cell] != 0)
            return false;

        // Numbered before it is pushed, so no cell enters the stack twice.
        _islands[cell] = island;
        _flood.Push(cell);
        return true;
    }
}
