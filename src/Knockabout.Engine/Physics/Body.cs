using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>
/// A rigid body, made of the colliders at and below its node. A dynamic body moves its node, and is teleported when the
/// node is moved. A kinematic body goes where its node or <see cref="MoveTo"/> says, pushing whatever is in the way.
/// </summary>
public sealed partial class Body : Component
{
    [Transient] private readonly List<Collider> _colliders = [];
    [Transient] private PhysicsWorld? _physics;
    [Transient] private RigidBody? _rigid;
    [Transient] private bool _shapeChanged;
    private Vector3 _inertiaPerKilo = new(0.1f);
    private float _thickness = 1;

    public float Mass { get; set => Configure(ref field, MathF.Max(value, 0.001f)); } = 1;

    public bool HasGravity { get; set => Configure(ref field, value); } = true;

    /// <summary>The rate, per second, at which velocity dies away.</summary>
    public float LinearDrag { get; set; }

    public float AngularDrag { get; set; } = 0.05f;

    public Axes LockedPosition { get; set => Configure(ref field, value); }

    public Axes LockedRotation { get; set => Configure(ref field, value); }

    /// <summary>A body that sleeps when it comes to rest costs nothing until something disturbs it.</summary>
    public bool CanSleep { get; set => Configure(ref field, value); } = true;

    /// <summary>Looks ahead whenever it is fast enough to pass through things. Such an impact does not bounce.</summary>
    public bool IsFast { get; set; }

    /// <summary>Looks ahead at any speed, so that it stops at a surface instead of being pushed back out of it.</summary>
    internal bool AlwaysLooksAhead { get; set; }

    /// <summary>It raises contacts as usual, but neither pushes nor is pushed.</summary>
    public bool OnlyGrazes { get; set; }

    /// <summary>Whether those who stand on it move with it. Turn it off for ground whose arena moves the riders itself.</summary>
    public bool CarriesRiders { get; set; } = true;

    /// <summary>
    /// When set, the mass sits at the node and resists every turn as if it lay at this radius, whatever the colliders are.
    /// Chains of small jointed bodies need that to hold together.
    /// </summary>
    public float? Gyration { get; set => Configure(ref field, value); }

    /// <summary>Bodies that share a group collide only where the group says so.</summary>
    [field: Transient]
    public ICollisionGroup? Group { get; set; }

    /// <summary>For the group's own use: which of its members this is.</summary>
    public int IndexInGroup { get; set; }

    /// <summary>Slides on everything whatever its materials say; a <see cref="Motor"/> grips the ground by other means.</summary>
    internal bool IsFrictionless { get; set; }

    /// <summary>
    /// While dynamic it is not dragged along by its node, as a bone must not be when the fighter above it turns.
    /// </summary>
    internal bool IgnoresNode { get; set; }

    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_physics is not null)
                EnterMode();
        }
    }

    public bool IsAsleep => _rigid is not { IsActive: true };

    /// <summary>The colliders that are on and belong to it.</summary>
    public IReadOnlyList<Collider> Colliders
    {
        get
        {
            _physics?.Sync();
            return _colliders;
        }
    }

    /// <summary>
    /// The library's body, whose origin is the centre of mass. It lasts until this one is destroyed, and is static
    /// while off.
    /// </summary>
    internal RigidBody Rigid => _rigid ??= Physics.Current.CreateRigid(Pose.Of(Node), MotionType.Static);

    /// <summary>From the node, along its axes, in world units.</summary>
    [field: Transient]
    internal Vector3 CenterOfMass { get; private set; }

    /// <summary>Drops the contacts that its <see cref="Group"/> no longer allows.</summary>
    public void RefreshContacts() => _physics?.Contacts.Refresh(Rigid);

    public void Wake() => _rigid?.SetActivationState(true);

    internal void Adopt(Collider collider)
    {
        _colliders.Add(collider);
        NoteShapeChanged();
    }

    internal void Release(Collider collider)
    {
        _colliders.Remove(collider);
        NoteShapeChanged();
    }

    internal void NoteShapeChanged()
    {
        if (_shapeChanged || _physics is null)
            return;

        _shapeChanged = true;
        _physics.ReshapedBodies.Add(this);
    }

    /// <summary>Works out the centre of mass and the inertia from the colliders. A kinematic body needs neither.</summary>
    internal void Rebalance()
    {
        _shapeChanged = false;
        if (_physics is null || IsKinematic || MassShape.Of(_colliders) is not { } shape)
            return;

        (_inertiaPerKilo, _thickness) = (shape.InertiaPerKilo, shape.Thickness);
        ApplySettings();

        // Joints are anchored relative to the centre, so it stays put once there are any.
        if (Gyration is null && LockedRotation != Axes.All && Rigid.Constraints.Count == 0 && shape.Center.Length() > 0.005f)
        {
            Rigid.Position = Rigid.CurrentPose().Apply(shape.Center);
            CenterOfMass += shape.Center;
            foreach (var collider in _colliders)
                collider.Refit();
        }
    }

    protected override void OnEnable()
    {
        _physics = Physics.Current;
        _physics.Bodies.Add(this);
        Listen(Node.Changed, Touch);
        OnAncestryChanged();
        EnterMode();
        CheckOwnersBelow();
    }

    protected override void OnAncestryChanged() => _bodyAbove = Node.Parent?.FindAbove<Body>();

    protected override void OnDisable()
    {
        _physics!.Bodies.Remove(this);
        _physics = null;
        Rigid.MotionType = MotionType.Static;
        if (Node.ActiveInWorld)
            CheckOwnersBelow();
    }

    protected override void OnDestroy()
    {
        _rigid?.World.Remove(_rigid);
        _rigid = null;
    }

    private void CheckOwnersBelow()
    {
        using var below = PooledList<Component>.Rent();
        Node.CollectBelow(below.Items);
        foreach (var component in below.Items)
        {
            (component as Collider)?.CheckOwner();
            (component as Body)?.OnAncestryChanged();
        }
    }

    private void EnterMode()
    {
        Rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        ApplySettings();
        if (IsKinematic)
            (Rigid.Velocity, Rigid.AngularVelocity) = (JVector.Zero, JVector.Zero);

        (_acceleration, _angularAcceleration) = (Vector3.Zero, Vector3.Zero);
        _enteredAtStep = _physics!.Steps;
        PlaceAt(Pose.Of(Node));
        NoteShapeChanged();
    }

    private void Configure<T>(ref T setting, T value)
    {
        setting = value;
        if (_physics is not null)
            ApplySettings();
    }

    private void ApplySettings()
    {
        var inertia = Gyration is { } radius ? new Vector3(radius * radius) : _inertiaPerKilo;
        Rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia * Mass), Mass);
        Rigid.AffectedByGravity = HasGravity;
        Rigid.DeactivationTime = TimeSpan.FromSeconds(CanSleep ? 1 : 1e9);

        var allowed = IsKinematic ? MotionAxes.All : MotionAxes.All & ~LockedAxes();
        if (Rigid.AllowedMotion != allowed)
            Rigid.AllowedMotion = allowed;
        Wake();
    }

    private MotionAxes LockedAxes() =>
        Pick(LockedPosition, MotionAxes.LinearX, MotionAxes.LinearY, MotionAxes.LinearZ)
        | Pick(LockedRotation, MotionAxes.AngularX, MotionAxes.AngularY, MotionAxes.AngularZ);

    private static MotionAxes Pick(Axes axes, MotionAxes x, MotionAxes y, MotionAxes z) =>
        ((axes & Axes.X) != 0 ? x : 0) | ((axes & Axes.Y) != 0 ? y : 0) | ((axes & Axes.Z) != 0 ? z : 0);
}
