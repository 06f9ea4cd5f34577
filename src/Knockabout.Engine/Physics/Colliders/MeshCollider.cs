using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// Triangles, for uneven ground that stands still or moves kinematically. They are solid from one side only, the one
/// that (b - a) × (c - a) points to, and have no thickness: prefer convex colliders wherever they fit.
/// </summary>
public sealed class MeshCollider : Collider
{
    public Vector3[] Points { get; set => Reshape(ref field, value); } = [];

    /// <summary>Three indices into <see cref="Points"/> for each triangle.</summary>
    public int[] Triangles { get; set => Reshape(ref field, value); } = [];

    internal override float InertiaShare => 1;

    private protected override RigidBodyShape[] CreateShapes(in Matrix4x4 placement)
    {
        var placed = new JVector[Points.Length];
        for (var i = 0; i < placed.Length; i++)
            placed[i] = Vector3.Transform(Points[i], placement);

        var mesh = new TriangleMesh(placed, Triangles, ignoreDegenerated: true);
        var shapes = new RigidBodyShape[mesh.Indices.Length];
        for (var i = 0; i < shapes.Length; i++)
            shapes[i] = new Triangle(this, mesh, i);
        return shapes;
    }

    private protected override bool TryPlaceShapes(in Matrix4x4 placement) => false;

    internal sealed class Triangle(Collider collider, TriangleMesh mesh, int index) : TriangleShape(mesh, index)
    {
        public Collider Collider => collider;
    }
}
