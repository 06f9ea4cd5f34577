/*
 * Turns two world points into a few corners to walk through. Find snaps both ends to cells and
 * tries the straight line; when that is blocked it runs Search, whose Previous links PullTaut then
 * follows from start to goal. The queue and the visit table are reused by successive searches, so
 * an instance serves one Find at a time.
 */
namespace Knockabout.Engine;

/// <summary>A* over a walk grid, with the chain of cells then pulled taut into a few corners.</summary>
internal sealed class PathFinder(WalkGrid grid)
{
    /// <summary>How far off the surface an end may be and still count as meaning its nearest point.</summary>
    private const float SnapDistance = 4;

    private const float Diagonal = 1.4142135f;

    /// <summary>Overrating what is left visits far fewer cells, and pulling the string hides the detours it allows.</summary>
    private const float Greed = 1.3f;

    private readonly PriorityQueue<int, float> _open = new(256);
    private readonly Visit[] _visits = new Visit[grid.Layout.Count];
    private int _search;

    public bool Find(Vector3 from, Vector3 to, NavigationPath path)
    {
        var start = grid.Nearest(from, SnapDistance);
        var goal = grid.Nearest(to, SnapDistance);
        if (start < 0 || goal < 0)
            return false;

        path.IsComplete = grid.IslandOf(start) == grid.IslandOf(goal);
        // A goal on another island is replaced by the nearest cell of the start's own island, and
        // the path stays marked incomplete.
        if (!path.IsComplete)
            goal = grid.Nearest(to, float.MaxValue, grid.IslandOf(start));

        path.Add(grid.ClosestIn(start, from));
        if (!grid.IsClear(start, goal))
        {
            // Searching backwards leaves a trail that reads forwards.
            Search(goal, start);
            PullTaut(start, goal, path);
        }

        path.Add(grid.ClosestIn(goal, to));
        return true;
    }

    private void Search(int from, int to)
    {
        // A new stamp makes the entries of earlier searches count as unvisited, which spares
        // clearing the table.
        _search++;
        _open.Clear();
        _visits[from] = new Visit(_search, from, 0, false);
        _open.Enqueue(from, 0);
        while (_open.TryDequeue(out var cell, out _) && cell != to)
        {
            // A cell is queued again when a cheaper way to it turns up; its dearer entry surfaces
            // later and is dropped here.
            if (_visits[cell].IsClosed)
                continue;

            _visits[cell].IsClosed = true;
            for (var z = -1; z <= 1; z++)
            {
                for (var x = -1; x <= 1; x++)
                    Reach(cell + grid.Layout.Cell(x, z), cell, x != 0 && z != 0 ? Diagonal : 1, to);
            }
        }
    }

    private void Reach(int cell, int previous, float length, int goal)
    {
        var clearance = grid.Clearance[cell];
        if (clearance < WalkGrid.Walkable)
            return;

        // Cells near an edge cost more: a straight step into clearance 4 costs 1, into clearance 2
        // it costs 3.
        var cost = _visits[previous].Cost + length * (1 + WalkGrid.Comfortable - clearance);
        ref var visit = ref _visits[cell];
        if (visit.Search == _search && (visit.IsClosed || visit.Cost <= cost))
            return;

        visit = new Visit(_search, previous, cost, false);
        var (x, z) = grid.Layout.Locate(cell);
        var (goalX, goalZ) = grid.Layout.Locate(goal);
        _open.Enqueue(cell, cost + Greed * new Vector2(goalX - x, goalZ - z).Length());
    }

    private void PullTaut(int start, int goal, NavigationPath path)
    {
        for (var corner = FarthestInSight(start, goal); corner != goal; corner = FarthestInSight(corner, goal))
            path.Add(grid.CenterOf(corner));
    }

    private int FarthestInSight(int corner, int goal)
    {
        // The next cell of the chain is taken unchecked, so each round moves on. The walk
        // continues past blocked cells, as a later one may be in clear view again.
        var farthest = _visits[corner].Previous;
        for (var cell = farthest; cell != goal;)
        {
            cell = _visits[cell].Previous;
            if (grid.IsClear(corner, cell))
                farthest = cell;
        }

        return farthest;
    }

    private record struct Visit(int Search, int Previous, float Cost, bool IsClosed);
}
