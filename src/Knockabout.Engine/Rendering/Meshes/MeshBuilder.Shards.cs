namespace Knockabout.Engine;

// Breaking a mesh up.
public sealed partial class MeshBuilder
{
    private const float InsideShade = 0.55f;

    /// <summary>
    /// Adds the triangles of a mesh whose middles pass a test. They get a darker inside, since a shard is open.
    /// </summary>
    public MeshBuilder Shard(Mesh mesh, Func<Vector3, bool> keeps)
    {
        var data = (_detail < 1 ? mesh.Coarse : mesh).Data;
        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            var corners = Array.ConvertAll(data.Indices[i..(i + 3)], index => data.Vertices[index]);
            if (!keeps((corners[0].Position + corners[1].Position + corners[2].Position) / 3))
                continue;

            AddPainted(corners, inside: false);
            AddPainted(corners, inside: true);
        }

        (_firstVertex, _firstIndex, _next) = (_vertices.Count, _indices.Count, _group);
        return this;
    }

    private void AddPainted(Vertex[] corners, bool inside)
    {
        var first = _vertices.Count;
        foreach (var corner in corners)
        {
            _vertices.Add(corner with
            {
                Position = Vector3.Transform(corner.Position, _next),
                Normal = Unit(Vector3.TransformNormal(inside ? -corner.Normal : corner.Normal, _next)),
                Color = inside ? corner.Color * InsideShade : corner.Color,
            });
        }

        Face(first, first + 1, first + 2);
    }
}
