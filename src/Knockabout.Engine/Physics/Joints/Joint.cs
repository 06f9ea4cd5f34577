using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>
/// Pins its node's body to another body, or to the world, as they stand at the first step. The two do not collide.
/// </summary>
public abstract class Joint : Component
{
    [Transient] private List<Constraint>? constraints;

    /// <summary>Null pins the body to the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>The pivot, in the node's space.</summary>
    public Vector3 Anchor { get; set; }

    /// <summary>In the node's space: what a hinge turns about, and what a ball joint's swing is measured from.</summary>
    public Vector3 Axis { get; set; } = Vector3.UnitY;

    protected override void OnEnable() => Physics.Current.NewJoints.Add(this);

    protected override void OnDisable()
    {
        var physics = Physics.Current;
        physics.NewJoints.Remove(this);
        foreach (var constraint in constraints ?? [])
        {
            // A destroyed body has taken its constraints with it.
            if (constraint.IsValid)
                physics.Library.Remove(constraint);
        }

        constraints = null;
    }

    internal void Connect()
    {
        if (Node.Get<Body>() is not { } body || (Connected is not null && !Connected.Exists()))
            return;

        constraints = [];
        var other = Connected?.Rigid ?? body.Rigid.World.NullBody;
        var socket = Add<BallSocket>(other, body.Rigid);
        socket.Initialize(Node.ToWorld(Anchor));
        socket.Softness = 1e-4f;
        Limit(other, body.Rigid, Vector3.Transform(Axis.Normalized, Node.Rotation));

        foreach (var own in body.Colliders)
        {
            foreach (var neighbour in Connected?.Colliders ?? [])
                own.Ignore(neighbour);
        }
    }

    private protected abstract void Limit(RigidBody other, RigidBody own, Vector3 axis);

    private protected T Add<T>(RigidBody other, RigidBody own) where T : Constraint, new()
    {
        var constraint = own.World.CreateConstraint<T>(other, own);
        constraints!.Add(constraint);
        return constraint;
    }
}
