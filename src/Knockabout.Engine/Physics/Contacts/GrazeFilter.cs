/*
 * Passes pairs without a grazing body to the filter found at construction, or accepts them if
 * there was none, and registers the others itself with solving taken out.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>Has the contacts of a body that <see cref="Body.OnlyGrazes"/> reported, but not solved.</summary>
internal sealed class GrazeFilter(Jitter2.World library) : INarrowPhaseFilter
{
    private readonly INarrowPhaseFilter? _standard = library.NarrowPhaseFilter;

    public bool Filter(
        RigidBodyShape a, RigidBodyShape b, ref JVector pointA, ref JVector pointB, ref JVector normal, ref float penetration)
    {
        if (!Grazes(a) && !Grazes(b))
            return _standard?.Filter(a, b, ref pointA, ref pointB, ref normal, ref penetration) ?? true;

        library.RegisterContact(
            a.ShapeId, b.ShapeId, a.RigidBody!, b.RigidBody!, pointA, pointB, normal, removeFlags: ContactData.SolveMode.Full);
        // False keeps the library from adding its own, solved contact for this pair.
        return false;
    }

    private static bool Grazes(RigidBodyShape shape) => PhysicsWorld.ColliderOf(shape).Body is { OnlyGrazes: true };
}
