namespace Knockabout.Game.Tests;

/// <summary>
/// Walks every arena's drawn floor and solid ground on a grid, wherever a fighter can walk or be knocked to, and fails with
/// the arena and the place where they disagree: drawn ground with nothing solid under it, which a body sinks through, and
/// solid ground hidden under a drawn surface, which a body stands sunk in.
/// </summary>
public sealed class DrawnFloorTests
{
    private const float Cell = 0.1f;
    private const float Half = 14;
    private const int Cells = (int)(2 * Half / Cell) + 1;

    // Drawn ground is looked for this far above and below the height the fighters start at.
    private const float Band = 1.5f;

    // How far a punch carries a body past the last ground it can walk on (hips 1.7 to 2.2 m past a rim).
    private const float Carry = 2.2f;

    // A drawn floor with no solid ground this close under it lets a body sink in.
    private const float Sink = 0.05f;

    // Solid ground this far under a drawn floor hides a standing body's feet.
    private const float Sunk = 0.15f;

    // Whatever rises this far above the fighting height, from the ground up, stops a body: a wall, a board, a post.
    private const float WallHeight = 0.8f;

    private static readonly LayerMask Ground = LayerMask.Of(Layers.Default, Layers.Prop);

    /// <summary>
    /// Places where drawn and solid ground are left to disagree, each by a decision that gives its reason. Each must still be
    /// found, so that a mended one leaves this list.
    /// </summary>
    private static readonly (string Arena, float FromX, float ToX, float FromZ, float ToZ, string Why)[] Left = [];

    [Fact]
    public void DrawnAndSolidGroundAgreeOnEveryArena()
    {
        using var world = new World();
        var faults = new List<string>();
        var found = new HashSet<int>();
        foreach (var template in Arenas.All)
        {
            var arena = template.Spawn().Node;
            foreach (var (x, z, fault) in Survey(arena))
            {
                var left = Array.FindIndex(Left, row =>
                    row.Arena == template.id && x >= row.FromX && x <= row.ToX && z >= row.FromZ && z <= row.ToZ);
                if (left >= 0)
                    found.Add(left);
                else
                    faults.Add(FormattableString.Invariant($"{template.id} ({x:F1}, {z:F1}): {fault}"));
            }
            arena.Destroy();
        }

        var byArena = faults.GroupBy(fault => fault[..fault.IndexOf(' ')])
            .Select(arena => $"{arena.Count()} places on {arena.First()}, ... {arena.Last()}");
        Assert.True(faults.Count == 0, string.Join("\n", byArena));
        Assert.Empty(Left.Where((_, row) => !found.Contains(row)).Select(row => $"{row.Arena}: {row.Why} is mended"));
    }

    private static IEnumerable<(float X, float Z, string Fault)> Survey(Node arena)
    {
        var starts = arena.FindAllBelow<SpawnPointRefs>(includeInactive: true)
            .Where(point => point.type == EnumSpawnPointType.Arena).Select(point => point.Node.Position).ToList();
        var height = starts.Count > 0 ? starts.Average(start => start.Y) : 0;
        var drawn = DrawnTops(arena, height);
        var (solid, wall) = (new float[Cells, Cells], new bool[Cells, Cells]);
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                var (x, z) = (At(i), At(j));
                solid[i, j] = Physics.CastRay(new(x, height + Band, z), Vector3.Down, 2 * Band, Ground, out var ground)
                    ? ground.Point.Y : float.NaN;
                // Cast from above, a wall shows its top; cast up from inside it, it shows nothing, where a roof would.
                wall[i, j] = Physics.CastRay(new(x, height + 30, z), Vector3.Down, 30 - WallHeight, Ground, out var top)
                    && !Physics.CastRay(new(x, height + WallHeight - 0.1f, z), Vector3.Up, top.Point.Y - height - WallHeight, Ground, out _);
            }
        }

        // Gaps of a cell between two walls' ends are seams, not ways through.
        wall = Grow(wall);
        var walked = Spread(
            Cover(starts), (i, j) => wall[i, j] || !(MathF.Abs(solid[i, j] - height) <= WallHeight), int.MaxValue);
        var reached = Spread(walked, (i, j) => wall[i, j], (int)(Carry / Cell));

        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                var top = drawn[i, j];
                if (!reached[i, j] || !IsFloor(drawn, i, j))
                    continue;

                var (x, z) = (At(i), At(j));
                if (!Physics.CastRay(new(x, top + 0.3f, z), Vector3.Down, 0.3f + 2 * Band, Ground, out var under)
                    || under.Point.Y < height - Band)
                    yield return (x, z, FormattableString.Invariant($"drawn at {top:F2} m, nothing solid under it"));
                else if (under.Point.Y < top - Sunk)
                    yield return (x, z, FormattableString.Invariant($"drawn at {top:F2} m over solid ground at {under.Point.Y:F2} m"));
            }
        }
    }

    private static float At(int index) => index * Cell - Half;

    /// <summary>The highest upward face of the arena's floors in each cell, within the band round the fighting height.</summary>
    private static float[,] DrawnTops(Node arena, float height)
    {
        var tops = new float[Cells, Cells];
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
                tops[i, j] = float.NaN;
        }

        foreach (var view in arena.Children.Where(node => node.Name == "Floor").SelectMany(floor => floor.FindAllBelow<MeshView>()))
        {
            if (view is not { Enabled: true, FacesCamera: false, Material.Alpha: >= 1 })
                continue;

            var (mesh, toWorld) = (view.Mesh!.Data, view.Node.WorldMatrix);
            for (var t = 0; t < mesh.Indices.Length; t += 3)
            {
                if (mesh.Vertices[mesh.Indices[t]].Alpha != byte.MaxValue)
                    continue;

                var (a, b, c) = (Corner(t), Corner(t + 1), Corner(t + 2));
                var normal = Vector3.Cross(b - a, c - a);
                if (normal.Length() > 1e-9f && MathF.Abs(normal.Y) >= normal.Length() / 2)
                    Paint(tops, a, b, c, height);
            }

            Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);
        }

        return tops;
    }

    private static void Paint(float[,] tops, Vector3 a, Vector3 b, Vector3 c, float height)
    {
        var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
        if (MathF.Abs(area) < 1e-12f)
            return;

        var (fromI, toI) = (First(MathF.Min(a.X, MathF.Min(b.X, c.X))), Last(MathF.Max(a.X, MathF.Max(b.X, c.X))));
        var (fromJ, toJ) = (First(MathF.Min(a.Z, MathF.Min(b.Z, c.Z))), Last(MathF.Max(a.Z, MathF.Max(b.Z, c.Z))));
        for (var i = fromI; i <= toI; i++)
        {
            for (var j = fromJ; j <= toJ; j++)
            {
                var (x, z) = (At(i), At(j));
                var u = ((x - a.X) * (c.Z - a.Z) - (c.X - a.X) * (z - a.Z)) / area;
                var v = ((b.X - a.X) * (z - a.Z) - (x - a.X) * (b.Z - a.Z)) / area;
                var y = a.Y + u * (b.Y - a.Y) + v * (c.Y - a.Y);
                if (u >= 0 && v >= 0 && u + v <= 1 && MathF.Abs(y - height) <= Band && !(tops[i, j] >= y))
                    tops[i, j] = y;
            }
        }

        static int First(float x) => Math.Max(0, (int)MathF.Ceiling((x + Half) / Cell));
        static int Last(float x) => Math.Min(Cells - 1, (int)MathF.Floor((x + Half) / Cell));
    }

    /// <summary>Whether the cell lies on a floor half a metre across, not on a kerb, a flower or a rope.</summary>
    private static bool IsFloor(float[,] tops, int i, int j)
    {
        const int Around = 2;
        for (var di = -Around; di <= Around; di++)
        {
            for (var dj = -Around; dj <= Around; dj++)
            {
                var (ii, jj) = (i + di, j + dj);
                var slope = 0.03f + 0.06f * Math.Max(Math.Abs(di), Math.Abs(dj));
                if (ii < 0 || jj < 0 || ii >= Cells || jj >= Cells || !(MathF.Abs(tops[ii, jj] - tops[i, j]) <= slope))
                    return false;
            }
        }

        return true;
    }

    private static bool[,] Cover(List<Vector3> places)
    {
        var cells = new bool[Cells, Cells];
        foreach (var place in places)
            cells[(int)MathF.Round((place.X + Half) / Cell), (int)MathF.Round((place.Z + Half) / Cell)] = true;
        return cells;
    }

    private static bool[,] Grow(bool[,] cells)
    {
        var grown = new bool[Cells, Cells];
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                for (var di = -1; di <= 1 && !grown[i, j]; di++)
                {
                    for (var dj = -1; dj <= 1 && !grown[i, j]; dj++)
                        grown[i, j] = i + di is >= 0 and < Cells && j + dj is >= 0 and < Cells && cells[i + di, j + dj];
                }
            }
        }

        return grown;
    }

    /// <summary>The cells that can be reached from these in so many steps across, not through a stopping cell.</summary>
    private static bool[,] Spread(bool[,] from, Func<int, int, bool> stops, int steps)
    {
        var distance = new int[Cells, Cells];
        var queue = new Queue<(int I, int J)>();
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
            {
                distance[i, j] = from[i, j] ? 0 : -1;
                if (from[i, j])
                    queue.Enqueue((i, j));
            }
        }

        while (queue.TryDequeue(out var cell))
        {
            if (distance[cell.I, cell.J] >= steps)
                continue;

            foreach (var (i, j) in (ReadOnlySpan<(int, int)>)[(cell.I + 1, cell.J), (cell.I - 1, cell.J), (cell.I, cell.J + 1), (cell.I, cell.J - 1)])
            {
                if (i is >= 0 and < Cells && j is >= 0 and < Cells && distance[i, j] < 0 && !stops(i, j))
                {
                    distance[i, j] = distance[cell.I, cell.J] + 1;
                    queue.Enqueue((i, j));
                }
            }
        }

        var reached = new bool[Cells, Cells];
        for (var i = 0; i < Cells; i++)
        {
            for (var j = 0; j < Cells; j++)
                reached[i, j] = distance[i, j] >= 0;
        }

        return reached;
    }
}
