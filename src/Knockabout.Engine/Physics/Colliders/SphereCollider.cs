/*
 * Supplies the library's sphere, its radius raised to at least Thinnest; PlacedShape applies the
 * node's stretch on top.
 */
using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>A ball.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    internal override float InertiaShare => 0.6f;

    private protected override RigidBodyShape CreateForm() => new SphereShape(MathF.Max(Radius, Thinnest));
}
