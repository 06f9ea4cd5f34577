/*
 * Builds convex solids and cuts them with planes, which is how Voronoi carves out its cells. Box
 * and Round both go through Prism, while Behind clips face by face and closes the hole with one
 * new face. A cut leaves the solid it was called on unchanged, and outward winding must survive
 * each step, since Contains derives its normals from it.
 */
namespace Knockabout.Engine;

/// <summary>A convex shape as its flat faces, each wound so that (b - a) × (c - a) points outwards.</summary>
public sealed class ConvexSolid : Asset
{
    private const float Slack = 1e-4f;

    private ConvexSolid(List<Vector3[]> faces) => Faces = faces;

    public IReadOnlyList<Vector3[]> Faces { get; }

    /// <summary>
    /// Prism sets its corners half a step round, at 45 degrees, so a radius of size / √2 reaches
    /// half the size: for a side of 2, 1.414 * 0.707 = 1.
    /// </summary>
    public static ConvexSolid Box(Vector3 size, Vector3 center = default) =>
        Prism(4, new Vector3(size.X, 0, size.Z) / MathF.Sqrt(2), size.Y, 1, center - new Vector3(0, size.Y / 2, 0));

    /// <summary>A many-sided cylinder, or a cone cut short, that stands on a point.</summary>
    public static ConvexSolid Round(
        float radius, float height, float? topRadius = null, int sides = 12, Vector3 foot = default) =>
        Prism(sides, new Vector3(radius), height, MathF.Max((topRadius ?? radius) / radius, 0.02f), foot);

    public Vector3[] Corners() => [.. Distinct(Faces.SelectMany(face => face))];

    public bool Contains(Vector3 point) =>
        Faces.All(face => Vector3.Dot(Vector3.Cross(face[1] - face[0], face[2] - face[0]), point - face[0]) <= 0);

    /// <summary>What lies behind a plane, closed with a new face. It has no faces when nothing does.</summary>
    public ConvexSolid Behind(Plane plane)
    {
        // Voronoi compares references to learn whether a plane cut anything, so an untouched solid
        // must come back as the same instance.
        if (!ReachesPast(plane))
            return this;

        List<Vector3[]> faces = [];
        List<Vector3> rim = [];
        List<Vector3> kept = [];
        foreach (var face in Faces)
        {
            ClipFace(face, plane, kept, rim);
            if (kept.Count >= 3)
                faces.Add([.. kept]);
        }

        // Neighbouring faces share each cut edge and both report its crossing, so the rim holds
        // duplicates until Distinct merges them.
        if (Distinct(rim) is { Count: >= 3 } cap)
            faces.Add(Wound(cap, plane.Normal));
        return new ConvexSolid(faces);
    }

    private bool ReachesPast(Plane plane)
    {
        foreach (var face in Faces)
        {
            foreach (var corner in face)
            {
                if (Plane.DotCoordinate(plane, corner) > Slack)
                    return true;
            }
        }

        return false;
    }

    private static ConvexSolid Prism(int sides, Vector3 radii, float height, float taper, Vector3 foot)
    {
        var ring = Enumerable.Range(0, sides).Select(i => Vector3.OnCircle(360f * (i + 0.5f) / sides) * radii).ToArray();
        Vector3 Low(int i) => foot + ring[i % sides];
        Vector3 High(int i) => foot + ring[i % sides] * taper + new Vector3(0, height, 0);

        List<Vector3[]> faces = [.. ring.Select((_, i) => new[] { Low(i), Low(i + 1), High(i + 1), High(i) })];
        faces.Add([.. ring.Select((_, i) => High(i))]);
        // Running the ring backwards turns this face downwards; the modulo in Low maps index sides
        // back to 0.
        faces.Add([.. ring.Select((_, i) => Low(sides - i))]);
        return new ConvexSolid(faces);
    }

    /// <summary>
    /// Refills kept for each face but only appends to rim, which gathers crossings from the whole
    /// solid.
    /// </summary>
    private static void ClipFace(Vector3[] face, Plane plane, List<Vector3> kept, List<Vector3> rim)
    {
        kept.Clear();
        for (var i = 0; i < face.Length; i++)
        {
            var (from, to) = (face[i], face[(i + 1) % face.Length]);
            var (before, after) = (Plane.DotCoordinate(plane, from), Plane.DotCoordinate(plane, to));
            if (before <= 0)
                kept.Add(from);
            if (before <= 0 == after <= 0)
                continue;

            // The distances lie on different sides of zero, so the divisor cannot be 0: from -1 to
            // 3 gives -1 / -4, a quarter of the way.
            var crossing = Vector3.Lerp(from, to, before / (before - after));
            kept.Add(crossing);
            rim.Add(crossing);
        }
    }

    private static List<Vector3> Distinct(IEnumerable<Vector3> points)
    {
        List<Vector3> distinct = [];
        foreach (var point in points)
        {
            var isNew = true;
            foreach (var known in distinct)
                isNew &= Vector3.DistanceSquared(known, point) > Slack * Slack;
            if (isNew)
                distinct.Add(point);
        }

        return distinct;
    }

    /// <summary>
    /// Sorts the corners by angle around their middle, counter-clockwise about the normal, so that
    /// the cap faces outwards.
    /// </summary>
    private static Vector3[] Wound(List<Vector3> corners, Vector3 normal)
    {
        var middle = corners.Aggregate(Vector3.Add) / corners.Count;
        var across = corners[0] - middle;
        var along = Vector3.Cross(normal, across);
        return [.. corners.OrderBy(corner =>
            MathF.Atan2(Vector3.Dot(corner - middle, along), Vector3.Dot(corner - middle, across)))];
    }
}
