namespace Knockabout.Engine;

// Round shapes. Balls and tori are centred on the origin; the others stand on it and rise along y.
public sealed partial class MeshBuilder
{
    /// <summary>A sphere, or the band of it between two latitudes.</summary>
    public MeshBuilder Ball(float radius, Paint paint, int segments = 14, float from = -90, float to = 90)
    {
        var around = Segments(segments);
        var rings = Math.Max(3, (int)(around * (to - from) / 300));
        Grid(around + 1, rings + 1, (column, row) =>
        {
            var normal = Outward(column * MathF.Tau / around, float.Lerp(from, to, (float)row / rings) * Radians);
            return (normal * radius, normal);
        });
        return Finish(paint);
    }

    public MeshBuilder Ellipsoid(Vector3 radii, Paint paint, int segments = 14) =>
        Scale(radii.X, radii.Y, radii.Z).Ball(1, paint, segments);

    /// <summary>The upper half of a sphere, open below.</summary>
    public MeshBuilder Dome(float radius, Paint paint, int segments = 16) => Ball(radius, paint, segments, from: 0);

    /// <summary>Two rounded ends whose centres are the origin and (0, length, 0).</summary>
    public MeshBuilder Capsule(float radius, float length, Paint paint, float? endRadius = null, int segments = 12)
    {
        var around = Segments(segments);
        var capRows = around / 4 + 1;
        Grid(around + 1, 2 * (capRows + 1), (column, row) =>
        {
            var upper = row > capRows;
            var normal = Outward(column * MathF.Tau / around, (row - capRows - (upper ? 1 : 0)) * MathF.PI / 2 / capRows);
            return (upper ? normal * (endRadius ?? radius) + Vector3.UnitY * length : normal * radius, normal);
        });
        return Finish(paint);
    }

    /// <summary>A capsule from one point to another.</summary>
    public MeshBuilder Rod(Vector3 from, Vector3 to, float radius, Paint paint, float? endRadius = null, int segments = 8) =>
        At(from).Toward(to - from).Capsule(radius, Vector3.Distance(from, to), paint, endRadius, segments);

    public MeshBuilder Cylinder(
        float radius, float height, Paint paint, float bevel = 0.03f, int segments = 16, bool faceted = false)
    {
        bevel = Math.Clamp(bevel, 0.001f, MathF.Max(0.001f, MathF.Min(radius, height) * 0.45f));
        var inner = radius - bevel;
        return Lathe(
            [(0, 0), (inner, 0), (radius, bevel), (radius, height - bevel), (inner, height), (0, height)],
            paint, segments, faceted);
    }

    public MeshBuilder Cone(float radius, float height, Paint paint, float topRadius = 0, int segments = 14, bool faceted = false)
    {
        var lip = MathF.Min(radius, height) * 0.06f;
        var top = MathF.Max(topRadius, lip);
        return Lathe(
            [(0, 0), (radius - lip, 0), (radius, lip), (top, height - lip), (top - lip, height), (0, height)],
            paint, segments, faceted);
    }

    /// <summary>A ring lying flat, or the arc of it between two headings (0 is +z, 90 is +x).</summary>
    public MeshBuilder Torus(float radius, float thickness, Paint paint, int segments = 20, float from = 0, float to = 360)
    {
        var around = Segments(segments);
        var sides = Segments(thickness > 0.1f ? 10 : 6);
        Grid(around + 1, sides + 1, (column, row) =>
        {
            var heading = float.Lerp(from, to, (float)column / around) * Radians;
            var normal = Outward(heading, row * MathF.Tau / sides);
            return (Outward(heading) * radius + normal * thickness, normal);
        });
        return Finish(paint);
    }

    /// <summary>
    /// Spins a profile around y. List it from the bottom up the outside; repeat a point for a hard edge.
    /// <paramref name="wobble"/> scales the radius by heading, in degrees.
    /// </summary>
    public MeshBuilder Lathe(
        (float Radius, float Y)[] profile, Paint paint, int segments = 16, bool faceted = false,
        Func<float, float>? wobble = null)
    {
        var around = faceted ? segments : Segments(segments);
        var step = MathF.Tau / around;
        if (!faceted)
            Grid(around + 1, profile.Length, (column, row) => Point(column * step, column * step, row));

        for (var side = 0; faceted && side < around; side++)
            Grid(2, profile.Length, (column, row) => Point((side + column) * step, (side + 0.5f) * step, row));

        return Finish(paint);

        // The normal is weighted by the neighbouring stretches' lengths, so a wide flat stays flat beside a small bevel.
        (Vector3, Vector3) Point(float heading, float facing, int row)
        {
            var (before, after) = (profile[Math.Max(row - 1, 0)], profile[Math.Min(row + 1, profile.Length - 1)]);
            var radius = profile[row].Radius * (wobble?.Invoke(heading / Radians) ?? 1);
            return (
                Outward(heading) * radius + Vector3.UnitY * profile[row].Y,
                Outward(facing) * (after.Y - before.Y) + Vector3.UnitY * (before.Radius - after.Radius));
        }
    }

    /// <summary>A cone that curves towards +x by <paramref name="bend"/> degrees: horns, hair, flames, grass.</summary>
    public MeshBuilder Horn(float radius, float length, float bend, Paint paint, int segments = 8)
    {
        var (around, rings) = (Segments(segments), _detail < 1 ? 3 : 6);
        var arc = (MathF.Abs(bend) < 1 ? 1 : bend) * Radians;
        Grid(around + 1, rings + 1, (column, row) =>
        {
            var along = (float)row / rings;
            var (sin, cos) = MathF.SinCos(along * arc);
            var angle = column * MathF.Tau / around;
            var normal = new Vector3(cos, -sin, 0) * MathF.Cos(angle) + Vector3.UnitZ * MathF.Sin(angle);
            var spine = new Vector3(1 - cos, sin, 0) * length / arc;
            return (spine + normal * radius * (1 - along * along), normal + new Vector3(sin, cos, 0) * along * 0.6f);
        });
        return Finish(paint, FromFirstRow);
    }

    /// <summary>A closed pipe through points: ropes, rails, handles, tails. A gradient runs from its first point.</summary>
    public MeshBuilder Tube(IReadOnlyList<Vector3> points, float radius, Paint paint, float? endRadius = null, int segments = 8)
    {
        var (around, last) = (Segments(segments), points.Count - 1);
        var side = Perpendicular(Unit(points[1] - points[0]));
        Grid(around + 1, points.Count + 2, (column, row) =>
        {
            var i = Math.Clamp(row - 1, 0, last);
            var along = Unit(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            var width = float.Lerp(radius, endRadius ?? radius, (float)i / last);
            var cap = row - 1 - i;

            // Carrying the side over from the ring before keeps the pipe from twisting.
            side = Unit(side - along * Vector3.Dot(side, along));
            var (sin, cos) = MathF.SinCos(column * MathF.Tau / around);
            var normal = cap == 0 ? side * cos + Vector3.Cross(along, side) * sin : along * cap;
            return (points[i] + normal * width * (cap == 0 ? 1 : 0.5f), normal);
        });
        return Finish(paint, FromFirstRow);
    }

    /// <summary>A pipe along a path given for 0..1.</summary>
    public MeshBuilder Tube(
        Func<float, Vector3> path, int steps, float radius, Paint paint, float? endRadius = null, int segments = 8) =>
        Tube([.. Enumerable.Range(0, steps + 1).Select(i => path((float)i / steps))], radius, paint, endRadius, segments);

    /// <summary>
    /// A decal on a sphere: mouths, masks, spots. <paramref name="shape"/> maps across (-1..1) and down (0..1) to a yaw and
    /// a pitch as in <see cref="OnSphere"/>. Make the radius a few millimetres more than the sphere's.
    /// </summary>
    public MeshBuilder Patch(float radius, Func<float, float, (float Yaw, float Pitch)> shape, Paint paint)
    {
        const int Columns = 13, Rows = 5;
        if (_detail < 1)
            return Finish(paint);

        Grid(Columns, Rows, (column, row) =>
        {
            // Columns crowd towards the ends, where a rounded outline bends most.
            var (yaw, pitch) = shape(MathF.Sin((column / (Columns - 1f) - 0.5f) * MathF.PI), row / (Rows - 1f));
            var normal = Outward(yaw * Radians, pitch * Radians);
            return (normal * radius, normal);
        });
        return Finish(paint);
    }

    /// <summary>An oval <see cref="Patch"/>; its size is in degrees too.</summary>
    public MeshBuilder Spot(float radius, float yaw, float pitch, float width, float height, Paint paint) =>
        Turn(x: -pitch, y: yaw).Patch(
            radius, (across, down) =>
                (across * width / 2, (0.5f - down) * height * MathF.Sqrt(1.0001f - across * across)), paint);

    private static float FromFirstRow(Vertex vertex) => -vertex.V;
}
