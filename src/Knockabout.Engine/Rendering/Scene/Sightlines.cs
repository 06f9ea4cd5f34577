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

    /// <summary>Takes in the solid triangles below a node that reach into a box.</summary>
    public Sightlines(Node scenery, Vector3 min, Vector3 max)
    {
        foreach (var view in scenery.FindAllBelow<MeshView>())
        {
            if (view is { Enabled: true, FacesCamera: false, Material.Alpha: >= 1, Mesh.IsBuilt: true })
                Gather(view.Mesh.Data, view.Node, min, max);
        }
    }

    public bool IsClear(Vector3 from, Vector3 to)
    {
        var way = to - from;
        foreach (var (corner, side, otherSide) in _triangles)
        {
            if (Crosses(from, way, corner, side, otherSide))
                return false;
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
        foreach (var (corner, side, otherSide) in _triangles)
        {
            // Two triangles meet where a side of one passes through the other.
            if (Crosses(eye, toLeft, corner, side, otherSide) || Crosses(eye, toRight, corner, side, otherSide)
                || Crosses(left, right - left, corner, side, otherSide)
                || Crosses(corner, side, eye, toLeft, toRight) || Crosses(corner, otherSide, eye, toLeft, toRight)
                || Crosses(corner + side, otherSide - side, eye, toLeft, toRight))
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

        for (var i = 0; i < mesh.Indices.Length; i += 3)
        {
            var (a, b, c) = (Corner(i), Corner(i + 1), Corner(i + 2));
            var isNear = Vector3.LessThanAll(Vector3.Min(a, Vector3.Min(b, c)), max)
                && Vector3.GreaterThanAll(Vector3.Max(a, Vector3.Max(b, c)), min);
            if (isNear && mesh.Vertices[mesh.Indices[i]].Alpha == byte.MaxValue)
                _triangles.Add((a, b - a, c - a));
        }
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
