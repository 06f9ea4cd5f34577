using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>A capsule along y, unless its orientation turns it.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip, caps included.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    internal override float InertiaShare => 0.7f;

    private protected override RigidBodyShape CreateForm() =>
        new CapsuleShape(MathF.Max(Radius, Thinnest), MathF.Max(Height - 2 * Radius, Thinnest));
}
