namespace Knockabout.Engine;

// Breaking a mesh up.
public sealed partial class MeshBuilder
{
    private const float InsideShade = 0.55f;

    /// <summary>Adds the triangles of a mesh whose middles pass a test. They get a darker inside, since a shard is open.</summary>
    public MeshBuilder Shard(Mesh mesh, Func<Vector3, bool> keeps)
    {
        var data = (detail < 1 ? mesh.Coarse : mesh).Data;
        for (var i = 0; i < data.Indices.Length; i += 3)
        {
            var corners = Array.ConvertAll(data.Indices[i..(i + 3)], index => data.Vertices[index]);
            if (!keeps((corners[0].Position + corners[1].Position + corners[2].Position) / 3))
                continue;

            AddPainted(corners, inside: false);
            AddPainted(corners, inside: true);
        }

        (firstVertex, firstIndex, next) = (vertices.Count, indices.Count, group);
        return this;
    }

    private void AddPainted(Vertex[] corners, bool inside)
    {
        var first = vertices.Count;
        foreach (var corner in corners)
        {
            vertices.Add(corner with
            {
                Position = Vector3.Transform(corner.Position, next),
                Normal = Unit(Vector3.TransformNormal(inside ? -corner.Normal : corner.Normal, next)),
                Color = inside ? corner.Color * InsideShade : corner.Color,
            });
        }

        Face(first, first + 1, first + 2);
    }
}
