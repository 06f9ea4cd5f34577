/*
 * Builds the library's cylinder from Height and Radius, each raised to Thinnest if smaller; the
 * height goes first, whereas the capsule form takes its radius first.
 */
using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>A cylinder along y, unless its orientation turns it.</summary>
public sealed class CylinderCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;
    public float Height { get; set => Reshape(ref field, value); } = 1;

    internal override float InertiaShare => 0.8f;

    private protected override RigidBodyShape CreateForm() =>
        new CylinderShape(MathF.Max(Height, Thinnest), MathF.Max(Radius, Thinnest));
}
