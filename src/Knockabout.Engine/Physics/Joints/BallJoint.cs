using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>
/// Pins its node's body to another body, or to the world, as they stand at the first step: a link of rope. It swings every
/// way, and the two do not collide.
/// </summary>
public sealed class BallJoint : Component
{
    [Transient] private BallSocket? _socket;

    /// <summary>Null pins the body to the world.</summary>
    public Body? Connected { get; set; }

    /// <summary>The pivot, in the node's space.</summary>
    public Vector3 Anchor { get; set; }

    protected override void OnEnable() => Physics.Current.NewJoints.Add(this);

    protected override void OnDisable()
    {
        var physics = Physics.Current;
        physics.NewJoints.Remove(this);

        // A destroyed body has taken its constraints with it.
        if (_socket is { IsValid: true })
            physics.Library.Remove(_socket);
        _socket = null;
    }

    internal void Connect()
    {
        if (Node.Get<Body>() is not { } body || (Connected is not null && !Connected.Exists()))
            return;

        var library = Physics.Current.Library;
        _socket = library.CreateConstraint<BallSocket>(Connected?.Rigid ?? library.NullBody, body.Rigid);
        _socket.Initialize(Node.ToWorld(Anchor));
        _socket.Softness = 1e-4f;

        foreach (var own in body.Colliders)
        {
            foreach (var neighbour in Connected?.Colliders ?? [])
                own.Ignore(neighbour);
        }
    }
}
