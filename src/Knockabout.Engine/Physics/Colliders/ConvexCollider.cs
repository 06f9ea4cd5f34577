using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>
/// A collider made of one convex form. It stretches with its node, so a squashed sphere is as squashed as it looks.
/// </summary>
public abstract class ConvexCollider : Collider
{
    /// <summary>The library rejects forms without thickness.</summary>
    private protected const float Thinnest = 0.001f;

    private protected abstract RigidBodyShape CreateForm();

    private protected override RigidBodyShape[] CreateShapes(in Matrix4x4 placement)
    {
        var shape = new PlacedShape(this, CreateForm());
        shape.Place(placement);
        return [shape];
    }

    private protected override bool TryPlaceShapes(in Matrix4x4 placement)
    {
        ((PlacedShape)Shapes[0]).Place(placement);
        return true;
    }
}
