/*
 * Cuts a built mesh triangle by triangle: each is trimmed by one plane after another, and what is
 * left is added as a fan. The vertices go straight into the builder's lists, and both start marks
 * then move past them.
 */
namespace Knockabout.Engine;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Adds what lies behind all the planes of a built mesh, with its own paint, moved by an offset. The cuts stay
    /// open.
    /// </summary>
    internal void Clipped(Mesh mesh, Plane[] planes, Vector3 offset)
    {
        var data = (_detail < 1 ? mesh.Coarse : mesh).Data;
        // A plane adds at most one corner to a convex polygon, so three plus one for each plane is
        // room enough.
        Span<Vertex> polygon = stackalloc Vertex[3 + planes.Length];
        Span<Vertex> clipped = stackalloc Vertex[3 + planes.Length];
        for (var first = 0; first < data.Indices.Length; first += 3)
        {
            var count = 3;
            for (var i = 0; i < count; i++)
                polygon[i] = data.Vertices[data.Indices[first + i]];
            for (var i = 0; i < planes.Length && count >= 3; i++)
            {
                count = Clip(polygon[..count], planes[i], clipped);
                // Clip reads one buffer while writing the other, so the result is copied back for
                // the next plane.
                clipped[..count].CopyTo(polygon);
            }

            AddFan(polygon[..count], offset);
        }

        (_firstVertex, _firstIndex) = (_vertices.Count, _indices.Count);
    }

    private void AddFan(ReadOnlySpan<Vertex> polygon, Vector3 offset)
    {
        var first = _vertices.Count;
        foreach (var vertex in polygon)
            _vertices.Add(vertex with { Position = vertex.Position + offset });
        // Clipping a triangle leaves it convex, so a fan from its first corner fills it: 5 corners
        // give 3 triangles, wound as before.
        for (var i = 2; i < polygon.Length; i++)
            _indices.AddRange([first, first + i - 1, first + i]);
    }

    private static int Clip(ReadOnlySpan<Vertex> polygon, Plane plane, Span<Vertex> kept)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (before, after) = (Plane.DotCoordinate(plane, from.Position), Plane.DotCoordinate(plane, to.Position));
            if (before <= 0 && count < kept.Length)
                kept[count++] = from;
            // Distances of -1 and 3 cross at t = 0.25; the divisor cannot be 0, because only one
            // end is in front.
            if (before <= 0 != after <= 0 && count < kept.Length)
                kept[count++] = Between(from, to, before / (before - after));
        }

        return count;
    }

    /// <summary>
    /// Lerping shortens a normal, hence Unit; the byte casts drop fractions, so 11.5 becomes 11.
    /// </summary>
    private static Vertex Between(Vertex start, Vertex end, float t) => start with
    {
        Position = Vector3.Lerp(start.Position, end.Position, t),
        Normal = Unit(Vector3.Lerp(start.Normal, end.Normal, t)),
        Color = Color.Lerp(start.Color, end.Color, t),
        U = (byte)float.Lerp(start.U, end.U, t),
        V = (byte)float.Lerp(start.V, end.V, t),
    };
}
