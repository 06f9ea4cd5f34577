namespace Knockabout.Engine;

/// <summary>
/// Makes a set of jointed bodies act out the pose of the <see cref="Animator"/> beside it, or go limp. An impulse on any
/// bone is shared with the others, so that no blow tears a joint open.
/// </summary>
public sealed class RagdollBlender : Component, ICollisionGroup
{
    private const float RiseSeconds = 0.4f;
    private const float LimitlessSeconds = 1;
    private const float ToneSeconds = 0.9f;
    private const float FurthestLag = 1.5f;
    private const float FurthestSweep = 0.3f;
    private const float HardestKick = 9;

    [Transient] private Animator _animator = null!;
    [Transient] private Motor? _motor;
    [Transient] private Leg[] _legs = [];
    [Transient] private Pose? _foreseen;
    [Transient] private bool _isJointed;
    [Transient] private bool _hasStepped;
    private float _timeInState = LimitlessSeconds;
    private bool _startsAfresh;

    /// <summary>Parents come before their children; the first is the hip.</summary>
    public List<RagdollBone> Bones { get; } = [];

    public RagdollState State { get; private set; }

    /// <summary>Holds the bones on the animated pose whatever the state, as for a figure on display.</summary>
    public bool PoseOnly
    {
        get;
        set
        {
            var wasPosed = IsPosed;
            field = value;
            ChangeHands(wasPosed);
        }
    }

    public bool IsLimp => State == RagdollState.Dead && !PoseOnly;

    /// <summary>In metres: how far the worst joint has been pulled apart.</summary>
    public float LargestJointGap
    {
        get
        {
            var largest = 0f;
            for (var i = 1; i < Bones.Count && _isJointed && !IsPosed; i++)
                largest = MathF.Max(largest, Bones[i].Joint!.Gap);
            return largest;
        }
    }

    private bool IsPosed => PoseOnly || State is RagdollState.VeryDead or RagdollState.FullAnimation;

    private float HipLag => Vector3.Distance(Bones[0].Body.Position, Node.ToWorld(Bones[0].Target.Position));

    /// <summary>Changes state. A limp body takes a moment to gather its strength; every other change is immediate.</summary>
    public void TransitionTo(RagdollState state)
    {
        if (state == State)
            return;

        var (wasPosed, wasLimp) = (IsPosed, IsLimp);
        State = state;
        _timeInState = wasLimp || IsLimp ? 0 : LimitlessSeconds;
        _startsAfresh = true;
        ChangeHands(wasPosed);
    }

    /// <summary>Changes state at full strength.</summary>
    public void SwitchTo(RagdollState state)
    {
        TransitionTo(state);
        _timeInState = MathF.Max(_timeInState, LimitlessSeconds);
    }

    /// <summary>Puts every bone on the animated pose at once, moving as the main body moves.</summary>
    public void SnapToPose()
    {
        if (_animator is null || !Node.ActiveInWorld)
            return;

        Aim();
        _foreseen = null;
        var velocity = _motor?.Velocity ?? Vector3.Zero;
        foreach (var bone in Bones)
        {
            var pose = InWorld(bone.Target);
            bone.Body.Teleport(pose.Position, pose.Rotation);
            (bone.Body.Velocity, bone.Body.AngularVelocity) = (velocity, Vector3.Zero);
            bone.Restart(velocity);
            bone.Joint?.ForgetLoad();
        }
    }

    /// <summary>How the whole body moves: the mean of its bones' velocities, weighed by their masses.</summary>
    public Vector3 Velocity
    {
        get
        {
            var (mass, momentum) = (0f, Vector3.Zero);
            foreach (var bone in Bones)
                (mass, momentum) = (mass + bone.Body.Mass, momentum + bone.Body.Velocity * bone.Body.Mass);
            return mass > 0 ? momentum / mass : Vector3.Zero;
        }
    }

    /// <summary>
    /// Sets the whole body moving as one rigid piece, turning about its centre of mass. Unlike a blow on one bone, that
    /// strains no joint, however hard the throw.
    /// </summary>
    public void Fling(Vector3 velocity, Vector3 spin)
    {
        var (mass, centre) = (0f, Vector3.Zero);
        foreach (var bone in Bones)
            (mass, centre) = (mass + bone.Body.Mass, centre + bone.Body.Position * bone.Body.Mass);
        centre /= MathF.Max(mass, 1e-3f);
        foreach (var bone in Bones)
        {
            bone.Body.Velocity = velocity + Vector3.Cross(spin, bone.Body.Position - centre);
            bone.Body.AngularVelocity = spin;
        }
    }

    /// <summary>Poses the nodes of a template, or of a copy that is not in the world, at a moment of a clip.</summary>
    public void Strike(Clip clip, float time)
    {
        foreach (var bone in Bones)
        {
            var local = JointPose.Identity;
            foreach (var track in clip.Tracks.Where(track => track.Joint == bone.Name))
                local.BlendTowards(track, time, 1);
            bone.Aim(ParentOf(bone), local);
        }

        PlaceNodes();
    }

    bool ICollisionGroup.Collide(Body a, Body b) => IsLimp
        && Bones[Math.Max(a.IndexInGroup, b.IndexInGroup)].Plan.Obstacles.Contains(Math.Min(a.IndexInGroup, b.IndexInGroup));

    protected override void OnWake()
    {
        _animator = Node.Require<Animator>();
        _motor = Node.Get<Motor>();
        _legs = [.. Bones.Where(bone => bone.Plan.IsFoot)
            .Select(foot => new Leg(ParentOf(ParentOf(foot)!)!, ParentOf(foot)!, foot))];
        Action<Body, Vector3> spread = Spread;
        for (var i = 0; i < Bones.Count; i++)
        {
            var body = Bones[i].Body;
            (body.Group, body.IndexInGroup, body.ImpulseHandler, body.IgnoresNode) = (this, i, spread, true);
            Bones[i].PoseIndex = _animator.JointIndex(Bones[i].Name);
        }
    }

    protected override void OnEnable() => Listen(Physics.Current.BeforeStep, Drive);

    protected override void OnFixedUpdate()
    {
        if (!IsPosed)
            Animate(Clock.FixedStep);
    }

    // Posed bones need no physics step, so they are animated in every frame instead.
    protected override void OnLateUpdate()
    {
        if (!IsPosed)
            return;

        Animate(Clock.Delta);
        foreach (var bone in Bones)
            bone.Body.IsKinematic = true;
        if (State != RagdollState.FullAnimation && HipLag > FurthestSweep)
            SnapToPose();
        else
            PlaceNodes();
    }

    private void ChangeHands(bool wasPosed)
    {
        foreach (var bone in Bones)
        {
            if (wasPosed != IsPosed)
                bone.Body.IsKinematic = IsPosed;
            bone.Body.RefreshContacts();
        }

        if (wasPosed != IsPosed && State != RagdollState.FullAnimation)
            SnapToPose();
    }

    private void Animate(float seconds)
    {
        if (_animator.Enabled)
            _animator.Advance(seconds);
        Aim();
    }

    private void Aim()
    {
        var pose = _animator.Pose;
        foreach (var bone in Bones)
            bone.Aim(ParentOf(bone), pose[bone.PoseIndex]);
    }

    private void PlaceNodes()
    {
        foreach (var bone in Bones)
        {
            var pose = InWorld(bone.Target);
            bone.Body.Node.SetPose(pose.Position, pose.Rotation);
        }
    }

    private void Drive(float dt)
    {
        var isFirstStep = !_hasStepped;
        _hasStepped = true;
        if (IsPosed || Bones[0].Body.IsKinematic)
            return;

        if (!_isJointed)
            Join();
        if (isFirstStep || (!IsLimp && HipLag > FurthestLag))
            SnapToPose();

        // Limits stay off while rising, so that a joint that was forced past one cannot stay trapped behind it.
        foreach (var bone in Bones)
            bone.Configure(dt, limited: IsLimp || _timeInState >= LimitlessSeconds, IsLimp);

        if (IsLimp)
            Flail();
        else
            Follow(dt);
        _timeInState += dt;
        _startsAfresh = false;
    }

    private void Flail()
    {
        if (!_startsAfresh && _timeInState > LimitlessSeconds)
            return;

        var tone = Maths.Clamp01(1 - _timeInState / ToneSeconds);
        for (var i = 1; i < Bones.Count; i++)
            Bones[i].Strain(ParentOf(Bones[i])!, tone);
    }

    private void Follow(float dt)
    {
        var weight = Maths.Clamp01((_timeInState + dt) / RiseSeconds);
        var (velocity, gravity) = (_motor?.Velocity ?? Vector3.Zero, Physics.Current.Gravity);
        PlantFeet(velocity, dt);
        foreach (var bone in Bones)
        {
            if (_startsAfresh)
                bone.Restart(velocity);

            var next = InWorld(bone.Target);
            next = next with { Position = next.Position + velocity * dt };
            bone.Follow(InWorld(bone.TargetBefore), next, weight, _animator.Effort, gravity, dt);
        }
    }

    private void PlantFeet(Vector3 velocity, float dt)
    {
        var model = Pose.Of(Node);
        var surprise = _startsAfresh ? null : _foreseen?.RelativeTo(model);
        _foreseen = model with { Position = model.Position + velocity * dt };
        foreach (var leg in _legs)
        {
            if (_motor is { HasGrip: true } && _timeInState >= LimitlessSeconds && surprise?.Position.Length() < FurthestSweep)
            {
                leg.Rebase(surprise.Value);
                leg.Tread(model.Rotation.Inverted * (velocity - _motor.GroundVelocityAt(leg.Foot.Body.Position)), _animator, dt);
            }
            else
            {
                leg.Release();
            }
        }
    }

    private void Join()
    {
        _isJointed = true;
        var scale = Node.WorldScale.Y;
        Span<Pose> poses = stackalloc Pose[Bones.Count];
        for (var i = 0; i < Bones.Count; i++)
        {
            var (plan, rigid) = (Bones[i].Plan, Bones[i].Body.Rigid);
            poses[i] = rigid.CurrentPose();
            rigid.Place(new Pose(plan.Centre * scale, plan.RestRotation));
            if (plan.Parent >= 0)
                Bones[i].Joint = new BoneJoint(Bones[plan.Parent].Body.Rigid, rigid, plan.Joint * scale, plan.Limit);
        }

        for (var i = 0; i < Bones.Count; i++)
            Bones[i].Body.Rigid.Place(poses[i]);
    }

    /// <summary>The struck bone takes a bounded share and the rest moves the whole body, so no momentum is lost.</summary>
    private void Spread(Body struck, Vector3 impulse)
    {
        var (mass, momentum) = (0f, Vector3.Zero);
        foreach (var bone in Bones)
            (mass, momentum) = (mass + bone.Body.Mass, momentum + bone.Body.Velocity * bone.Body.Mass);

        // The blow that fells a body also stops its charge. Otherwise one caught in mid-lunge would drop on the spot.
        var way = impulse.Flat.Normalized;
        if (IsLimp && _startsAfresh)
            impulse += way * MathF.Max(0, -Vector3.Dot(momentum, way));

        var own = impulse.Limited(HardestKick * struck.Mass);
        struck.Velocity += own / struck.Mass;
        foreach (var bone in Bones)
            bone.Body.Velocity += (impulse - own) / mass;
    }

    private RagdollBone? ParentOf(RagdollBone bone) => bone.Plan.Parent < 0 ? null : Bones[bone.Plan.Parent];

    private Pose InWorld(in Pose pose) => new(Node.ToWorld(pose.Position), Node.Rotation * pose.Rotation);
}
