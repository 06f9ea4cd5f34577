/*
 * Turns a loop of points into what a bevelled prism needs: outward edge normals for the walls,
 * inset corners for the bevel, and triangles for the faces. The constructor drops repeated points
 * and fixes the direction, and the other methods rely on both.
 */
namespace Knockabout.Engine;

/// <summary>A closed outline that does not cross itself, held counter-clockwise. Indices wrap round.</summary>
internal sealed class Contour
{
    // Edges that meet at less than about 35 degrees are shaded as one curve.
    private const float SmoothCosine = 0.82f;

    private readonly Vector2[] _corners;

    public Contour(IReadOnlyList<Vector2> points)
    {
        // A point goes if the next one, wrapping round, is within 0.00001 of it, since a
        // zero-length edge has no direction to normalize.
        _corners = [.. points.Where((point, i) => Vector2.DistanceSquared(point, points[(i + 1) % points.Count]) > 1e-10f)];
        // The sum is twice the signed area, negative when the points run clockwise.
        if (Enumerable.Range(0, Count).Sum(i => Turning(default, this[i], this[i + 1])) < 0)
            Array.Reverse(_corners);
    }

    public int Count => _corners.Length;

    /// <summary>
    /// Adding Count once admits -1 for the corner before the first.
    /// </summary>
    public Vector2 this[int index] => _corners[(index + Count) % Count];

    /// <summary>The outward normal at the start (0) or end (1) of an edge.</summary>
    public Vector2 NormalAt(int edge, int end)
    {
        var (own, neighbour) = (Normal(edge), Normal(edge + 2 * end - 1));
        return Vector2.Dot(own, neighbour) > SmoothCosine ? own + neighbour : own;
    }

    public Vector2 Inset(int index, float distance)
    {
        var (before, after) = (Normal(index - 1), Normal(index));
        // At a square corner the dot is 0, so the point moves by the distance along both normals;
        // the floor of 0.3 limits the shift at sharp spikes.
        return this[index] - (before + after) * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    /// <summary>Cuts off one ear after another.</summary>
    public List<(int A, int B, int C)> Triangulate()
    {
        var left = Enumerable.Range(0, Count).ToList();
        var triangles = new List<(int, int, int)>();
        while (left.Count >= 3)
        {
            // With no ear found this yields 0, so a corner still goes and the loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(CornerAt(i), left));
            triangles.Add(CornerAt(ear));
            left.RemoveAt(ear);
        }

        return triangles;

        (int, int, int) CornerAt(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);
    }

    private bool IsEar((int A, int B, int C) corner, List<int> left)
    {
        var (a, b, c) = (this[corner.A], this[corner.B], this[corner.C]);
        return Turning(a, b, c) > 0 && !left.Select(i => this[i]).Any(point =>
            point != a && point != b && point != c &&
            Turning(a, b, point) >= 0 && Turning(b, c, point) >= 0 && Turning(c, a, point) >= 0);
    }

    private Vector2 Normal(int edge)
    {
        var along = Vector2.Normalize(this[edge + 1] - this[edge]);
        return new Vector2(along.Y, -along.X);
    }

    private static float Turning(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
