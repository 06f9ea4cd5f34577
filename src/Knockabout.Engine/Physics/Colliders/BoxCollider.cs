/*
 * Hands the library a box as wide as Size, with each side raised to at least Thinnest, so a flat
 * mesh still yields a form.
 */
using Jitter2.Collision.Shapes;

namespace Knockabout.Engine;

/// <summary>A box.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => Reshape(ref field, value); } = Vector3.One;

    internal override float InertiaShare => 1;

    public static BoxCollider Around(MeshData mesh) => new() { Center = mesh.Center, Size = mesh.Max - mesh.Min };

    private protected override RigidBodyShape CreateForm() => new BoxShape(Vector3.Max(Size, new Vector3(Thinnest)));
}
