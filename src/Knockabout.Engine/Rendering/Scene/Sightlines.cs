namespace Knockabout.Engine;

/// <summary>
/// What the scenery round a point hides, judged by its triangles: colliders leave out crowds and add walls nobody sees.
/// It is a snapshot for a one-off choice, too dear for every frame, and knows only meshes that have been drawn or prepared.
/// </summary>
public sealed class Sightlines
{
    // In metres: corners and vertices are placed by the same matrix, but rounded apart.
    private const float Slack = 1e-3f;

    private readonly List<(Vector3 Corner, Vector3 Side, Vector3 OtherSide)> _triangles = [];

    // Each mesh's triangles lie together in the list, in a ball: what misses the ball misses all of them, so that the many
    // small meshes of a body cost a test each unless they are in the way.
    private readonly List<(Vector3 Middle, float Radius, int First, int End)> _meshes = [];

    /// <summary>Takes in the solid triangles below a node that reach into a box.</summary>
    public Sightlines(Node scenery, Vector3 min, Vector3 max)
        : this([scenery], min, max)
    {
    }

    /// <summary>Takes in the solid triangles below any of the nodes, such as the bodies round a point, in a box.</summary>
    public Sightlines(IEnumerable<Node> scenery, Vector3 min, Vector3 max)
    {
        foreach (var view in scenery.SelectMany(node => node.FindAllBelow<MeshView>()))
        {
            if (view is { Enabled: true, FacesCamera: false, Material.Alpha: >= 1, Mesh.IsBuilt: true })
                Gather(view.Mesh.Data, view.Node, min, max);
        }
    }

    public bool IsClear(Vector3 from, Vector3 to)
    {
        var way = to - from;
        foreach (var (middle, radius, first, end) in _meshes)
        {
            if (!IsNear(middle, radius, from, way))
                continue;
            for (var i = first; i < end; i++)
            {
                var (corner, side, otherSide) = _triangles[i];
                if (Crosses(from, way, corner, side, otherSide))
                    return false;
            }
        }

        return true;
    }

    /// <summary>
    /// Whether nothing crosses the triangle seen from an eye between two points: unlike a handful of lines, this notices
    /// the rods of a net or a fence, however thin, that pass between them.
    /// </summary>
    public bool IsClear(Vector3 eye, Vector3 left, Vector3 right)
    {
        var (toLeft, toRight) = (left - eye, right - eye);
        foreach (var (middle, radius, first, end) in _meshes)
        {
            if (!IsNear(middle, radius, eye, toLeft, toRight))
                continue;
            for (var i = first; i < end; i++)
            {
                var (corner, side, otherSide) = _triangles[i];
                // Two triangles meet where a side of one passes through the other.
                if (Crosses(eye, toLeft, corner, side, otherSide) || Crosses(eye, toRight, corner, side, otherSide)
                    || Crosses(left, right - left, corner, side, otherSide)
                    || Crosses(corner, side, eye, toLeft, toRight) || Crosses(corner, otherSide, eye, toLeft, toRight)
                    || Crosses(corner + side, otherSide - side, eye, toLeft, toRight))
                    return false;
            }
        }

        return true;
    }

    /// <summary>Whether a ball comes within its radius of the line from a point along a way, between its ends.</summary>
    private static bool IsNear(Vector3 middle, float radius, Vector3 from, Vector3 way)
    {
        var along = Math.Clamp(Vector3.Dot(middle - from, way) / way.LengthSquared(), 0, 1);
        return Vector3.DistanceSquared(middle, from + way * along) <= radius * radius;
    }

    /// <summary>
    /// Whether a ball may reach a triangle: it lies within its radius of the triangle's plane, and of the inner side of each
    /// edge. Beside a corner a ball may pass and still miss it, which costs only the test of its triangles.
    /// </summary>
    private static bool IsNear(Vector3 middle, float radius, Vector3 corner, Vector3 side, Vector3 otherSide)
    {
        var normal = Vector3.Cross(side, otherSide).Normalized;
        if (MathF.Abs(Vector3.Dot(middle - corner, normal)) > radius)
            return false;

        (Vector3 From, Vector3 Edge, Vector3 Third)[] edges =
        [
            (corner, side, corner + otherSide), (corner + side, otherSide - side, corner),
            (corner + otherSide, -otherSide, corner + side),
        ];
        foreach (var (from, edge, third) in edges)
        {
            var outwards = Vector3.Cross(edge, normal).Normalized;
            if (Vector3.Dot(third - from, outwards) > 0)
                outwards = -outwards;
            if (Vector3.Dot(middle - from, outwards) > radius)
                return false;
        }

        return true;
    }

    /// <summary>Whether the line from a point along a way passes through a triangle.</summary>
    private static bool Crosses(Vector3 from, Vector3 way, Vector3 corner, Vector3 side, Vector3 otherSide)
    {
        // Where the line meets the triangle's plane, in shares of its two sides and of the line.
        Vector3 across = Vector3.Cross(way, otherSide);
        var scale = 1 / Vector3.Dot(side, across);
        var u = Vector3.Dot(from - corner, across) * scale;
        if (u is not (>= 0 and <= 1))
            return false;

        Vector3 along = Vector3.Cross(from - corner, side);
        var v = Vector3.Dot(way, along) * scale;
        return v >= 0 && u + v <= 1 && Vector3.Dot(otherSide, along) * scale is > 0 and < 1;
    }

    private void Gather(MeshData mesh, Node node, Vector3 min, Vector3 max)
    {
        var toWorld = node.WorldMatrix;
        // Most of an arena lies far from the box: a mesh whose bounds miss it has no triangle in it, and is not walked.
        if (!Reaches(mesh, toWorld, min, max))
            return;

        Vector3 Corner(int index) => Vector3.Transform(mesh.Vertices[mesh.Indices[index]].Position, toWorld);

        var first = _triangles.Count;
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var (least, most) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
            if (Vector3.LessThanAll(least, max) && Vector3.GreaterThanAll(most, min)
                && mesh.Vertices[mesh.Indices[i]].Alpha == byte.MaxValue)
            {
                _triangles.Add((a, b - a, c - a));
                (low, high) = (Vector3.Min(low, least), Vector3.Max(high, most));
            }
        }

        if (_triangles.Count > first)
            _meshes.Add(((low + high) / 2, Vector3.Distance(low, high) / 2 + Slack, first, _triangles.Count));
    }

    /// <summary>Whether the mesh's bounds, placed in the world, reach into the box, give or take a rounding.</summary>
    private static bool Reaches(MeshData mesh, in Matrix4x4 toWorld, Vector3 min, Vector3 max)
    {
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3(
                (corner & 1) == 0 ? mesh.Min.X : mesh.Max.X,
                (corner & 2) == 0 ? mesh.Min.Y : mesh.Max.Y,
                (corner & 4) == 0 ? mesh.Min.Z : mesh.Max.Z);
            var placed = Vector3.Transform(local, toWorld);
            (low, high) = (Vector3.Min(low, placed), Vector3.Max(high, placed));
        }

        var slack = new Vector3(Slack);
        return Vector3.LessThanAll(low - slack, max) && Vector3.GreaterThanAll(high + slack, min);
    }
}
