using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>
/// A convex solid or trigger that stretches with its node. It belongs to the nearest <see cref="Engine.Body"/> at or above
/// that node; without one it is scenery, which pushes and carries when its node is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>The library rejects forms without thickness.</summary>
    private protected const float Thinnest = 0.001f;

    /// <summary>A shape scaled to nothing has no inverse, and casts against it would give NaN.</summary>
    private const float LeastScale = 0.001f;

    [Transient] private PhysicsWorld? _physics;
    [Transient] private Body? _owner;
    [Transient] private SceneryAnchor? _anchor;
    [Transient] private HashSet<Collider>? _ignored;
    [Transient] private bool _isQueued;
    private (Pose Pose, Vector3 Scale) _placed;

    /// <summary>In the node's space.</summary>
    public Vector3 Center { get; set => Reshape(ref field, value); }

    /// <summary>Turns the shape within its node.</summary>
    public Quaternion Orientation { get; set => Reshape(ref field, value); } = Quaternion.Identity;

    /// <summary>A trigger stops nothing; it only reports what enters and leaves.</summary>
    public bool IsTrigger { get; set => Reshape(ref field, value); }

    /// <summary>Null stands for <see cref="PhysicsMaterial.Standard"/>.</summary>
    public PhysicsMaterial? Material
    {
        get;
        set
        {
            field = value;
            RefreshContacts();
        }
    }

    public Body? Body => IsAttached ? _owner : FindOwner();

    /// <summary>The world box around it; just its node's position while it is off.</summary>
    public (Vector3 Min, Vector3 Max) Bounds
    {
        get
        {
            _physics?.Sync();
            return Shape is null ? (Node.Position, Node.Position) : (Shape.WorldBoundingBox.Min, Shape.WorldBoundingBox.Max);
        }
    }

    /// <summary>Radians a second about y by which this ground turns whoever stands on it.</summary>
    public float CarrySpin => Carries ? Rigid!.AngularVelocity.Y : 0;

    /// <summary>Counts up as colliders join the world, and is zero while this one is out of it.</summary>
    [field: Transient]
    internal int Serial { get; private set; }

    internal int Layer { get; private set; }

    [field: Transient]
    internal RigidBody? Rigid { get; private set; }

    [field: Transient]
    internal PlacedShape? Shape { get; private set; }

    /// <summary>Its inertia as a share of that of the box around it.</summary>
    internal abstract float InertiaShare { get; }

    private bool IsAttached => Serial != 0;

    private bool Carries => Rigid is { MotionType: not MotionType.Static } && _owner is not { CarriesRiders: false };

    /// <summary>Stops or restores collisions and triggers between two colliders. It lasts while they are switched off.</summary>
    public void Ignore(Collider other, bool ignore = true)
    {
        if (ignore)
        {
            (_ignored ??= []).Add(other);
            (other._ignored ??= []).Add(this);
            RefreshContacts();
        }
        else
        {
            _ignored?.Remove(other);
            other._ignored?.Remove(this);
        }
    }

    public bool Ignores(Collider other) => _ignored is { Count: > 0 } && other._ignored is not null && _ignored.Contains(other);

    /// <summary>How fast a world point that is fixed to this collider moves.</summary>
    public Vector3 VelocityAt(Vector3 point) =>
        Rigid is { } rigid
            ? rigid.Velocity + Vector3.Cross(rigid.AngularVelocity, point - (Vector3)rigid.Position) : Vector3.Zero;

    /// <summary>
    /// The velocity that keeps a rider on the same spot of this ground through the coming step. It follows the chord of a
    /// turn, since the tangent would spiral outwards. Read it in <see cref="PhysicsWorld.BeforeStep"/>.
    /// </summary>
    public Vector3 CarryVelocity(Vector3 point, float dt)
    {
        if (!Carries)
            return Vector3.Zero;

        var spot = new Pose(point, Quaternion.Identity).RelativeTo(Rigid!.CurrentPose());
        return (Rigid!.PoseAfter(dt).Apply(spot.Position) - point) / dt;
    }

    /// <summary>Casts against this collider alone, which must be in the world.</summary>
    internal bool CastRay(Vector3 origin, Vector3 direction, out Vector3 point, out Vector3 normal)
    {
        var hit = Shape!.RayCast(origin, direction, out var surfaceNormal, out var distance);
        (point, normal) = (origin + direction * distance, surfaceNormal);
        return hit;
    }

    /// <summary>Asks to be brought up to date before the next step or query.</summary>
    internal void Touch()
    {
        if (_isQueued || _physics is null)
            return;

        _isQueued = true;
        _physics.ChangedColliders.Add(this);
    }

    internal void Sync()
    {
        _isQueued = false;
        if (_physics is null)
            return;

        if (!IsAttached)
        {
            Attach(_physics);
            return;
        }

        _anchor?.Follow(Pose.Of(Node));
        var (pose, scale) = PlaceInOwner();
        if (!pose.IsNear(_placed.Pose) || Vector3.DistanceSquared(scale, _placed.Scale) > 1e-8f)
        {
            Refit();
            _owner?.NoteShapeChanged();
        }

        if (Layer != Node.Layer)
        {
            Layer = Node.Layer;
            RefreshContacts();
        }
    }

    /// <summary>Moves the shape to where the node now is within the body.</summary>
    internal void Refit()
    {
        Shape!.Place(Placement());
        _physics!.Library.DynamicTree.Update(Shape);
        Rigid!.ClearContactCache();
        Rigid.SetActivationState(true);
    }

    /// <summary>Joins the right body if a body has come or gone above it, or it has been moved under another.</summary>
    internal void CheckOwner()
    {
        if (IsAttached && FindOwner() != _owner)
            Detach();
        Touch();
    }

    protected override void OnEnable()
    {
        _physics = Physics.Current;
        Listen(Node.Changed, Touch);
        Touch();
    }

    protected override void OnAncestryChanged() => CheckOwner();

    protected override void OnDisable()
    {
        Detach();
        _physics = null;
    }

    protected override void OnDestroy()
    {
        foreach (var other in _ignored ?? [])
            other._ignored?.Remove(this);
    }

    private protected abstract RigidBodyShape CreateForm();

    private protected void Reshape<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        Detach();
        Touch();
    }

    private Body? FindOwner()
    {
        for (var node = Node; node is not null; node = node.Parent)
        {
            if (node.Get<Body>() is { Enabled: true } body && (!body.IsDestroyed || IsDestroyed))
                return body;
        }

        return null;
    }

    private void Attach(PhysicsWorld world)
    {
        _owner = FindOwner();
        _anchor = _owner is null ? new SceneryAnchor(world, Pose.Of(Node)) : null;
        Rigid = _owner?.Rigid ?? _anchor!.Rigid;
        Layer = Node.Layer;
        Serial = world.NextSerial();
        Shape = new PlacedShape(this, CreateForm());
        Shape.Place(Placement());
        world.Contacts.Remember(Shape.ShapeId, this);
        Rigid.AddShape(Shape, MassInertiaUpdateMode.Preserve);
        _owner?.Adopt(this);
        if (IsTrigger)
            world.Triggers.Add(this);
    }

    private void Detach()
    {
        if (!IsAttached)
            return;

        // Without a serial it collides with nothing, so this drops its contacts and wakes whatever rested on it.
        Serial = 0;
        _physics!.Contacts.Refresh(Rigid!);
        _physics.Triggers.Remove(this);
        Rigid!.RemoveShape(Shape!, MassInertiaUpdateMode.Preserve);
        _physics.Contacts.Forget(Shape!.ShapeId);
        _owner?.Release(this);
        _anchor?.Remove();
        (_owner, _anchor, Rigid, Shape) = (null, null, null, null);
    }

    private void RefreshContacts()
    {
        if (IsAttached)
            _physics!.Contacts.Refresh(Rigid!);
    }

    private (Pose Pose, Vector3 Scale) PlaceInOwner() =>
        (_owner is null || _owner.Node == Node ? Pose.Identity : Pose.Of(Node).RelativeTo(Pose.Of(_owner.Node)), Node.WorldScale);

    private Matrix4x4 Placement()
    {
        _placed = PlaceInOwner();
        var scale = Vector3.CopySign(Vector3.Max(Vector3.Abs(_placed.Scale), new Vector3(LeastScale)), _placed.Scale);
        return Matrix4x4.CreateFromQuaternion(Orientation) * Matrix4x4.CreateTranslation(Center) * Matrix4x4.CreateScale(scale)
            * Matrix4x4.CreateFromQuaternion(_placed.Pose.Rotation)
            * Matrix4x4.CreateTranslation(_placed.Pose.Position - (_owner?.CenterOfMass ?? Vector3.Zero));
    }
}
