namespace Knockabout.Engine;

/// <summary>The triangles of a built mesh. For each one, cross(b - a, c - a) points outwards.</summary>
public sealed class MeshData
{
    public MeshData(Vertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
            IsSeeThrough |= vertex.Alpha < byte.MaxValue;
        }

        foreach (var vertex in vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(vertex.Position, Center));
    }

    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public Vector3 Min { get; }
    public Vector3 Max { get; }
    public Vector3 Center => (Min + Max) / 2;
    public float Radius { get; }
    public bool IsSeeThrough { get; }
    public int TriangleCount => Indices.Length / 3;
}
