using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Knockabout.Engine;

/// <summary>The triangles of a built mesh. For each one, cross(b - a, c - a) points outwards.</summary>
public sealed class MeshData
{
    private StrongBox<UInt128>? _fingerprint;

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

    /// <summary>The same for the same corners and triangles; worked out when first asked for.</summary>
    public UInt128 Fingerprint => (_fingerprint ??= new StrongBox<UInt128>(Engine.Fingerprint.Of(
        MemoryMarshal.AsBytes(Indices.AsSpan()), Engine.Fingerprint.Of(MemoryMarshal.AsBytes(Vertices.AsSpan()))))).Value;
}
