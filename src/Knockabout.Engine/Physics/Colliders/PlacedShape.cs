/*
 * Wraps a form so that the library meets it as placed in the body: queries are carried into the
 * form's own space by matrices that Place sets together, and the answers are carried back.
 */
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>A convex form, scaled, turned and moved into the space of the body that carries it.</summary>
internal sealed class PlacedShape(Collider collider, RigidBodyShape form) : RigidBodyShape
{
    private Matrix4x4 _toBody = Matrix4x4.Identity;
    private Matrix4x4 _transposed = Matrix4x4.Identity;
    private Matrix4x4 _toForm = Matrix4x4.Identity;

    public Collider Collider => collider;

    public void Place(in Matrix4x4 placement)
    {
        _toBody = placement;
        _transposed = Matrix4x4.Transpose(placement);
        Matrix4x4.Invert(placement, out _toForm);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The farthest M·p along d has the greatest d·(M·p), which equals (Mᵀ·d)·p, so the
        // direction takes the transpose and not the inverse.
        form.SupportMap(Vector3.TransformNormal(direction, _transposed), out var point);
        result = Vector3.Transform(point, _toBody);
    }

    public override void GetCenter(out JVector point)
    {
        form.GetCenter(out var center);
        point = Vector3.Transform(center, _toBody);
    }

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        var hit = form.LocalRayCast(
            Vector3.Transform(origin, _toForm), Vector3.TransformNormal(direction, _toForm), out normal, out lambda);
        // Normals need the inverse transpose to stay square to a stretched surface. Lambda needs
        // no change, as origin and direction went through the same matrix.
        if (hit)
            normal = Vector3.TransformNormal(normal, Matrix4x4.Transpose(_toForm)).Normalized;
        return hit;
    }
}
