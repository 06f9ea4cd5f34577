using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>One convex piece of a collider in the world: all of it, or one triangle of a mesh.</summary>
internal readonly struct ColliderPiece(RigidBodyShape shape)
{
    public (Vector3 Min, Vector3 Max) Bounds => (shape.WorldBoundingBox.Min, shape.WorldBoundingBox.Max);

    public bool CastRay(Vector3 origin, Vector3 direction, out Vector3 point, out Vector3 normal)
    {
        var hit = shape.RayCast(origin, direction, out var surfaceNormal, out var distance);
        (point, normal) = (origin + direction * distance, surfaceNormal);
        return hit;
    }
}
