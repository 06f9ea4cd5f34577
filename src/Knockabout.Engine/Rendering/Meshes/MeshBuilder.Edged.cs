namespace Knockabout.Engine;

// Shapes with edges and flat faces.
public sealed partial class MeshBuilder
{
    /// <summary>A box centred on the origin. <paramref name="smoothness"/> is the number of steps in each rounded edge.</summary>
    public MeshBuilder Box(Vector3 size, Paint paint, float bevel = 0.04f, int smoothness = 1)
    {
        bevel = Math.Clamp(bevel, 0, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.499f);
        var steps = Math.Max(1, (int)(smoothness * _detail));
        var core = size / 2 - new Vector3(bevel);
        var perCorner = steps + 1;
        Grid(4 * perCorner + 1, 2 * perCorner + 2, (column, row) =>
        {
            var upper = row > perCorner;
            var up = upper ? 1 : -1;
            if (row == 0 || row == 2 * perCorner + 1)
                return (Vector3.UnitY * up * size.Y / 2, Vector3.UnitY * up);

            var (corner, step) = Math.DivRem(column % (4 * perCorner), perCorner);
            var pitch = (row - perCorner - (upper ? 1 : 0)) * MathF.PI / 2 / steps;
            var normal = Outward((corner + (float)step / steps) * MathF.PI / 2, pitch);
            return (normal * bevel + core * new Vector3(corner < 2 ? 1 : -1, up, corner is 0 or 3 ? 1 : -1), normal);
        });
        return Finish(paint);
    }

    public MeshBuilder Box(float width, float height, float depth, Paint paint, float bevel = 0.04f, int smoothness = 1) =>
        Box(new Vector3(width, height, depth), paint, bevel, smoothness);

    /// <summary>An upright star with a ridge on both faces, one point up.</summary>
    public MeshBuilder Star(float radius, float thickness, Paint paint, int points = 5, float inner = 0.48f)
    {
        var peak = Vector3.UnitZ * MathF.Max(thickness, 0.002f) / 2;
        for (var i = 0; i < 2 * points; i++)
        {
            Facet(-peak, Tip(i), Tip(i + 1));
            Facet(peak, Tip(i + 1), Tip(i));
        }

        return Finish(paint);

        Vector3 Tip(int i) =>
            new Vector3(MathF.Sin(i * MathF.PI / points), MathF.Cos(i * MathF.PI / points), 0) * radius * (i % 2 == 0
                ? 1 : inner);
    }

    /// <summary>
    /// An upright outline (x, y), which may be concave, given depth along z and centred in it: signs, blades, fins.
    /// </summary>
    public MeshBuilder Extrude(IReadOnlyList<Vector2> outline, float depth, Paint paint, float bevel = 0.02f)
    {
        Prism(outline, depth, bevel, (point, rise) => new Vector3(point.X, point.Y, rise));
        return Finish(paint);
    }

    /// <summary>An outline (x, z) lying flat, its top at y = 0 and its body below: tiles and platforms.</summary>
    public MeshBuilder Slab(IReadOnlyList<Vector2> outline, float thickness, Paint paint, float bevel = 0.04f)
    {
        At(0, -thickness / 2, 0).Prism(outline, thickness, bevel, (point, rise) => new Vector3(point.X, rise, point.Y));
        return Finish(paint);
    }

    /// <summary>A boulder half sunk into y = 0.</summary>
    public MeshBuilder Rock(float radius, Paint paint, int sides = 6, float roughness = 0.15f) =>
        Scale(radius).Rock([(0, -0.25f), (1, -0.2f), (1.05f, 0.4f), (0.65f, 0.9f), (0, 1.05f)], paint, sides, roughness);

    /// <summary>
    /// A profile as for <see cref="Lathe"/>, broken into uneven flat faces. Its first and last rings stay level.
    /// </summary>
    public MeshBuilder Rock((float Radius, float Y)[] profile, Paint paint, int sides = 9, float roughness = 0.1f)
    {
        var rings = profile.Select((point, ring) => Enumerable.Range(0, sides).Select(side =>
        {
            var rough = ring == 0 || ring == profile.Length - 1 ? 0 : roughness;
            var heading = (side + ring * 0.5f + Random(-0.2f, 0.2f)) * MathF.Tau / sides;
            var radius = point.Radius * (1 + Random(-rough, rough));
            return Outward(heading) * radius + Vector3.UnitY * (point.Y + Random(-rough, rough) * 0.6f);
        }).ToArray()).ToArray();

        foreach (var (lower, upper) in rings.Zip(rings.Skip(1)))
        {
            for (var side = 0; side < sides; side++)
            {
                var next = (side + 1) % sides;
                Facet(lower[side], lower[next], upper[side]);
                Facet(lower[next], upper[next], upper[side]);
            }
        }

        return Finish(paint);
    }

    /// <summary>A flat disc or ring facing up. A gradient runs from its rim (bottom) to its middle (top).</summary>
    public MeshBuilder Disc(float radius, Paint paint, float innerRadius = 0, int segments = 28, float from = 0, float to = 360)
    {
        var around = Segments(segments);
        Grid(around + 1, 2, (column, row) =>
            (Outward(float.Lerp(from, to, (float)column / around) * Radians) * (row == 0 ? radius : innerRadius), Vector3.UnitY));
        return Finish(paint, FromFirstRow);
    }

    /// <summary>
    /// An upright rectangle seen from both sides. A material's picture covers it and reads rightly from either.
    /// </summary>
    public MeshBuilder Card(float width, float height, Paint paint)
    {
        foreach (var facing in (ReadOnlySpan<int>)[-1, 1])
            Grid(2, 2, (column, row) =>
                (new((0.5f - column) * width * facing, (row - 0.5f) * height, 0), Vector3.UnitZ * facing));

        return Finish(paint);
    }

    /// <summary>A sheet through the points given for 0..1 by 0..1. Running along +x and +z, it faces up.</summary>
    public MeshBuilder Surface(Func<float, float, Vector3> point, int columns, int rows, Paint paint)
    {
        const float Step = 0.002f;
        Grid(columns + 1, rows + 1, (column, row) =>
        {
            var (u, v) = ((float)column / columns, (float)row / rows);
            var across = point(MathF.Min(u + Step, 1), v) - point(MathF.Max(u - Step, 0), v);
            var along = point(u, MathF.Min(v + Step, 1)) - point(u, MathF.Max(v - Step, 0));
            return (point(u, v), Vector3.Cross(along, across));
        });
        return Finish(paint);
    }

    /// <summary>A flat convex face, seen from the side where its corners run clockwise.</summary>
    public MeshBuilder Polygon(IReadOnlyList<Vector3> corners, Paint paint)
    {
        for (var i = 2; i < corners.Count; i++)
            Facet(corners[0], corners[i - 1], corners[i]);

        return Finish(paint);
    }

    private void Prism(IReadOnlyList<Vector2> outline, float depth, float bevel, Func<Vector2, float, Vector3> place)
    {
        var shape = new Contour(outline);
        var half = depth / 2;
        bevel = MathF.Min(bevel, half * 0.9f);
        for (var edge = 0; edge < shape.Count; edge++)
        {
            Grid(2, 4, (column, row) =>
            {
                var up = row < 2 ? -1 : 1;
                return row is 0 or 3
                    ? (place(shape.Inset(edge + column, bevel), up * half), place(default, up))
                    : (place(shape[edge + column], up * (half - bevel)), place(shape.NormalAt(edge, column), 0));
            });
        }

        var triangles = shape.Triangulate();
        foreach (var up in (ReadOnlySpan<int>)[-1, 1])
        {
            var first = _vertices.Count;
            for (var i = 0; i < shape.Count; i++)
                Corner(place(shape.Inset(i, bevel), up * half), place(default, up));

            foreach (var (a, b, c) in triangles)
                Face(first + a, first + b, first + c);
        }
    }
}
