using Jitter2.LinearMath;

namespace Knockabout.Engine;

// Impulses act at once; forces add up until the next step. Neither does anything to a body that is kinematic or off.
// Angular velocities are in radians a second.
public sealed partial class Body
{
    [Transient] private Vector3 _acceleration;
    [Transient] private Vector3 _angularAcceleration;
    [Transient] private (float Linear, float Angular, float Step) _dragApplied;

    public Vector3 Velocity
    {
        get => _rigid?.Velocity ?? JVector.Zero;
        set
        {
            if (IsFree)
                Rigid.Velocity = value;
        }
    }

    public Vector3 AngularVelocity
    {
        get => _rigid?.AngularVelocity ?? JVector.Zero;
        set
        {
            if (IsFree)
                Rigid.AngularVelocity = value;
        }
    }

    /// <summary>Takes <see cref="AddImpulse"/> in the body's stead, so that a ragdoll can spread a blow over its bones.</summary>
    [field: Transient]
    internal Action<Body, Vector3>? ImpulseHandler { get; set; }

    private bool IsFree => _physics is not null && !IsKinematic;

    public void AddImpulse(Vector3 impulse)
    {
        if (IsFree && ImpulseHandler is { } handler)
            handler(this, impulse);
        else
            Velocity += impulse / Mass;
    }

    public void AddAngularImpulse(Vector3 impulse) => AngularVelocity += OverInertia(impulse);

    public void AddForce(Vector3 force) => AddAcceleration(force / Mass);

    public void AddAcceleration(Vector3 change) => _acceleration += change;

    public void AddAngularAcceleration(Vector3 change) => _angularAcceleration += change;

    private Vector3 OverInertia(Vector3 moment)
    {
        if (!IsFree)
            return Vector3.Zero;

        _physics!.Sync();
        Quaternion rotation = Rigid.Orientation;
        var inertia = Gyration is { } radius ? new Vector3(radius * radius) : _inertiaPerKilo;
        return rotation * (rotation.Inverted * moment / (inertia * Mass));
    }

    private void ApplyForces(float dt)
    {
        // The library's own forces act a step late, so these go straight into the velocity.
        if (_acceleration != Vector3.Zero)
            Velocity += _acceleration * dt;
        if (_angularAcceleration != Vector3.Zero)
            AngularVelocity += _angularAcceleration * dt;
        (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);

        // The library damps per step, which in slow motion would be many times as much.
        if (_dragApplied != (LinearDrag, AngularDrag, dt))
        {
            _dragApplied = (LinearDrag, AngularDrag, dt);
            Rigid.Damping = (1 - MathF.Exp(-LinearDrag * dt), 1 - MathF.Exp(-AngularDrag * dt));
        }

        var looksAhead = AlwaysLooksAhead || (IsFast && Velocity.Length() * dt > _thickness / 2);
        if (Rigid.EnableCcd != looksAhead)
            Rigid.EnableCcd = looksAhead;
    }
}
