namespace Knockabout.Engine;

/// <summary>
/// Walks an upright body, whose node is at its feet, by its animator's root motion. It keeps its place on slopes and on
/// moving ground, and grips as well as its collider's and the ground's materials allow. The game turns the node itself.
/// </summary>
public sealed class Motor : Component
{
    private const float Traction = 75;
    private const float LeastGrip = 0.2f;
    private const float SteepestGround = 50;
    private const float ProbeRadius = 0.3f;
    private const float ProbeStart = 0.6f;
    private const float ProbeBelowFeet = 0.12f;
    private const float StickSpeed = 1.5f;
    private const float FurthestDrop = 1.8f;

    private static readonly LayerMask Footholds = LayerMask.Of(Layers.Default, Layers.Prop);

    [Transient] private Body _body = null!;
    [Transient] private Collider _collider = null!;
    [Transient] private Animator _animator = null!;
    [Transient] private RagdollBlender? _ragdoll;
    private Vector3? _carried;
    private Vector3 _groundVelocity;
    private Vector3 _ordered;
    private bool _isDown;

    /// <summary>It walks no nearer than this to another motor on its feet, and so never shoves one along.</summary>
    public float Spacing { get; set; }

    /// <summary>What it stands on, if anything.</summary>
    [field: Transient]
    public Collider? Ground { get; private set; }

    /// <summary>How fast it can be expected to move in the coming step, allowing for whatever held it up in the last.</summary>
    internal Vector3 Velocity { get; private set; }

    /// <summary>False in the air and on ice, where feet are meant to slide.</summary>
    internal bool HasGrip => Ground is not null && Grip(Ground) > LeastGrip;

    /// <summary>
    /// For an arena that moves its riders itself: call it in each fixed step. It stands in for the ground's own velocity
    /// in that step, so nobody is carried twice.
    /// </summary>
    public void Carry(Vector3 groundVelocity) => _carried = groundVelocity;

    /// <summary>How fast the ground that it stands on moves at a point close by.</summary>
    internal Vector3 GroundVelocityAt(Vector3 point) =>
        _groundVelocity + Vector3.Cross(Vector3.Up * (Ground?.CarrySpin ?? 0), point - _body.Position);

    protected override void OnWake()
    {
        (_body, _collider, _animator) = (Node.Require<Body>(), Node.Require<Collider>(), Node.Require<Animator>());
        _ragdoll = Node.Get<RagdollBlender>();
        _body.IsFrictionless = true;
    }

    protected override void OnEnable()
    {
        Listen(Physics.Current.BeforeStep, Drive);
        World.Current.Local<Crowd>().Add(this);
    }

    protected override void OnDisable()
    {
        World.Current.Local<Crowd>().Remove(this);
    }

    private void Drive(float dt)
    {
        FollowRagdoll();
        var shortfall = Ground is null ? Vector3.Zero : _ordered - _body.Velocity;
        Ground = null;
        if (_isDown)
            _body.Velocity = Vector3.Zero;
        else if (!_body.IsKinematic && FindFoothold() is { } foothold)
            Walk(foothold, dt);

        _ordered = _body.Velocity;
        Velocity = _ordered - shortfall.Limited(_ordered.Length());
        _carried = null;
    }

    // While the ragdoll lies limp the game drags this body after it, and an unseen post there would be in everyone's way.
    private void FollowRagdoll()
    {
        if (_isDown == _ragdoll is { IsLimp: true })
            return;

        _isDown = !_isDown;
        (_collider.IsTrigger, _body.HasGravity) = (_isDown, !_isDown);
        if (!_isDown && Physics.CastRay(_body.Position, Vector3.Down, FurthestDrop, Footholds, out var floor))
            _body.Teleport(floor.Point, _body.Rotation);
    }

    private CastHit? FindFoothold()
    {
        var reach = ProbeStart - ProbeRadius + ProbeBelowFeet;
        return Physics.CastSphere(_body.Position + Vector3.Up * ProbeStart, ProbeRadius,
            Vector3.Down, reach, Footholds, out var hit)
            && hit.Normal.AngleTo(Vector3.Up) < SteepestGround ? hit : null;
    }

    private void Walk(CastHit foothold, float dt)
    {
        var up = foothold.Normal;
        _groundVelocity = _carried ?? foothold.Collider.CarryVelocity(_body.Position, dt);
        var relative = _body.Velocity - _groundVelocity;
        var rising = Vector3.Dot(relative, up);
        if (rising > StickSpeed)
            return;

        Ground = foothold.Collider;
        var stride = _animator is { RootMotion: true, Enabled: true } ? _body.Rotation * _animator.RootVelocity : Vector3.Zero;
        stride = KeepDistance(stride, dt);
        var wanted = stride.OnPlane(up).Normalized * stride.Length();

        // Gravity's pull along the slope is still to come in this step, so the feet brace against it beforehand.
        var slide = Physics.Current.Gravity.OnPlane(up) * dt;
        var push = (wanted - relative.OnPlane(up) - slide * 0.625f).Limited(Traction * Grip(Ground) * dt);
        _body.Velocity += push - up * MathF.Max(0, rising);

        if (Ground.CarrySpin != 0)
            _body.TurnTo(Quaternion.CreateFromAxisAngle(Vector3.Up, Ground.CarrySpin * dt) * _body.Rotation);
    }

    // Each of two walkers may close half of the gap; the rest of the stride slides round the other, but not off an edge.
    private Vector3 KeepDistance(Vector3 stride, float dt)
    {
        var left = stride;
        foreach (var other in World.Current.Local<Crowd>())
        {
            if (other == this || other.Ground is null)
                continue;

            var offset = other._body.Position - _body.Position;
            var towards = offset.Flat.Normalized;
            var allowed = MathF.Max(offset.Length() - Spacing, 0) / (2 * dt);
            left -= towards * MathF.Max(Vector3.Dot(left, towards) - allowed, 0);
        }

        return left == stride || HasFloorTowards(left) ? left : Vector3.Zero;
    }

    private bool HasFloorTowards(Vector3 direction) => Physics.CastRay(
        _body.Position + direction.Normalized * ProbeStart + Vector3.Up * ProbeStart,
        Vector3.Down, FurthestDrop, Footholds, out _);

    /// <summary>1 on ordinary ground, and falling off fast enough that ice feels like ice.</summary>
    private float Grip(Collider ground)
    {
        var standard = PhysicsMaterial.Standard;
        var share = MathF.Min((_collider.Material ?? standard).Friction, (ground.Material ?? standard)
            .Friction) / standard.Friction;
        return MathF.Min(1, share * share);
    }

    private sealed class Crowd : List<Motor>;
}
