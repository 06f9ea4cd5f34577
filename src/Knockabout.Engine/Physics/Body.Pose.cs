namespace Knockabout.Engine;

// How body and node agree. During steps the node stands at the simulated pose; for the rest of the frame it stands between
// the last two, so that nothing judders. A node found anywhere but where it was last put has been moved by the game.
public sealed partial class Body
{
    [Transient] private Body? _bodyAbove;
    [Transient] private bool _isQueued;
    [Transient] private long _shownInPass;
    private long _enteredAtStep;
    private Pose _previous;
    private Pose _current;
    private Pose _shown;
    private int _shownVersion;

    /// <summary>Where a kinematic body is to be after the next step.</summary>
    [Transient] private Destination _target;

    /// <summary>The target came from <see cref="MoveTo"/> or <see cref="TurnTo"/>, not from the node.</summary>
    private bool _hasOrder;

    private bool _leadsNode;
    private bool _isSteering;

    /// <summary>The simulated position, or the one a kinematic body is bound for. The node trails it by up to a step.</summary>
    public Vector3 Position => Simulated.Position;

    public Quaternion Rotation => Simulated.Rotation;

    private Pose Simulated
    {
        get
        {
            if (_physics is null)
                return Pose.Of(Node);

            FollowNode();
            return IsKinematic ? _target.Pose : LibraryPose;
        }
    }

    private Pose LibraryPose => Rigid.CurrentPose().Apply(new Pose(-CenterOfMass, Quaternion.Identity));

    /// <summary>Glides there in the next step, keeping a dynamic body's velocity.</summary>
    public void MoveTo(Vector3 position) => Order(Simulated with { Position = position });

    public void TurnTo(Quaternion rotation) => Order(Simulated with { Rotation = rotation });

    /// <summary>Puts body and node there at once, without pushing anything on the way.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Node.SetPose(position, rotation);
        if (_physics is not null)
            PlaceAt(Pose.Of(Node));
    }

    internal void Sync()
    {
        _isQueued = false;
        if (_physics is not null)
            FollowNode();
    }

    /// <summary>Gives a kinematic body the velocity that takes it to its target in the coming step.</summary>
    internal void Steer(float dt)
    {
        if (!IsKinematic || !_isSteering)
            return;

        if (Rigid.IsLeap(AtCenter(_target.Pose)))
        {
            _current = _target.Pose;
            Rigid.Place(AtCenter(_current));
        }

        // Something held would trail its holder by a step, so it aims for where the holder is about to be.
        var aim = !_hasOrder && _bodyAbove is { IsFree: true } holder
            ? holder.Rigid.PoseAfter(dt).Apply(_target.Pose.RelativeTo(holder.Rigid.CurrentPose()))
            : _target.NextFrom(LibraryPose);
        _isSteering = Rigid.SteerTo(AtCenter(aim), dt) || _bodyAbove is { IsFree: true };
    }

    internal void PrepareStep(float dt)
    {
        if (IsKinematic)
            Steer(dt);
        else
            ApplyForces(dt);
    }

    internal void FinishStep()
    {
        _previous = _current;
        _leadsNode = _hasOrder || !IsKinematic;
        _hasOrder = _hasOrder && _target.IsPaced;
        if (_leadsNode)
            _current = _hasOrder || !IsKinematic ? LibraryPose : _target.Pose;
    }

    /// <summary>
    /// Puts the node part of the way through the last step. The body above goes first, as it drags this node along.
    /// </summary>
    internal void Show(float fraction, long pass)
    {
        if (_shownInPass == pass || _physics is null)
            return;

        _shownInPass = pass;
        _bodyAbove?.Show(fraction, pass);
        if (!_leadsNode)
            return;

        var pose = fraction >= 1 || _previous == _current ? _current : Pose.Lerp(_previous, _current, fraction);
        if (pose == _shown && Node.PoseVersion == _shownVersion)
            return;

        Node.SetPose(pose.Position, pose.Rotation);
        (_shown, _shownVersion) = (pose, Node.PoseVersion);
    }

    private void Touch()
    {
        if (_isQueued)
            return;

        _isQueued = true;
        _physics!.ChangedBodies.Add(this);
    }

    private void Order(Pose pose)
    {
        if (_physics is null)
            Node.SetPose(pose.Position, pose.Rotation);
        else if (IsKinematic)
            (_target, _hasOrder, _isSteering) = (new Destination(pose), true, true);
        else
            Rigid.Place(AtCenter(pose));
    }

    private void FollowNode()
    {
        if ((IgnoresNode && !IsKinematic) || Node.PoseVersion == _shownVersion)
            return;

        _shownVersion = Node.PoseVersion;
        var pose = Pose.Of(Node);
        var (moved, turned) = (!_shown.IsAt(pose.Position), !_shown.IsTurned(pose.Rotation));
        if (!moved && !turned)
            return;

        _shown = pose;
        if (!IsKinematic)
            JumpTo(pose, moved, turned);
        else if (!_hasOrder || _leadsNode)
            GlideTo(pose);
    }

    private void GlideTo(Pose pose)
    {
        // Before its first step, a move is still part of putting it in place.
        if (_enteredAtStep == _physics!.Steps)
            PlaceAt(pose);
        else
            (_target, _current, _hasOrder, _leadsNode, _isSteering) = (new Destination(pose), pose, false, false, true);
    }

    /// <summary>Takes over only the half that was written, so that turning a walker every frame does not hold it back.</summary>
    private void JumpTo(Pose pose, bool moved, bool turned)
    {
        Pose Merge(Pose old) => new(moved ? pose.Position : old.Position, turned ? pose.Rotation : old.Rotation);

        (_previous, _current) = (Merge(_previous), Merge(_current));
        Rigid.Place(AtCenter(Merge(LibraryPose)));
    }

    private void PlaceAt(Pose pose)
    {
        _previous = _current = _shown = pose;
        _target = new Destination(pose);
        (_shownVersion, _hasOrder, _leadsNode, _isSteering) = (Node.PoseVersion, false, !IsKinematic, true);
        Rigid.Place(AtCenter(pose));
    }

    private Pose AtCenter(Pose pose) => pose with { Position = pose.Apply(CenterOfMass) };
}
