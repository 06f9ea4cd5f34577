namespace Knockabout.Engine;

// How body and node agree. During steps the node stands at the simulated pose; for the rest of the frame it stands between
// the last two, so that nothing judders. A node found anywhere but where it was last put has been moved by the game.
public sealed partial class Body
{
    [Transient] private Body? bodyAbove;
    [Transient] private bool isQueued;
    [Transient] private long shownInPass;
    private long enteredAtStep;
    private Pose previous;
    private Pose current;
    private Pose shown;
    private int shownVersion;

    /// <summary>Where a kinematic body is to be after the next step.</summary>
    [Transient] private Destination target;

    /// <summary>The target came from <see cref="MoveTo"/> or <see cref="TurnTo"/>, not from the node.</summary>
    private bool hasOrder;

    private bool leadsNode;
    private bool isSteering;

    /// <summary>The simulated position, or the one a kinematic body is bound for. The node trails it by up to a step.</summary>
    public Vector3 Position => Simulated.Position;

    public Quaternion Rotation => Simulated.Rotation;

    private Pose Simulated
    {
        get
        {
            if (physics is null)
                return Pose.Of(Node);

            FollowNode();
            return IsKinematic ? target.Pose : LibraryPose;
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
        if (physics is not null)
            PlaceAt(Pose.Of(Node));
    }

    internal void Sync()
    {
        isQueued = false;
        if (physics is not null)
            FollowNode();
    }

    /// <summary>Gives a kinematic body the velocity that takes it to its target in the coming step.</summary>
    internal void Steer(float dt)
    {
        if (!IsKinematic || !isSteering)
            return;

        if (Rigid.IsLeap(AtCenter(target.Pose)))
        {
            current = target.Pose;
            Rigid.Place(AtCenter(current));
        }

        // Something held would trail its holder by a step, so it aims for where the holder is about to be.
        var aim = !hasOrder && bodyAbove is { IsFree: true } holder
            ? holder.Rigid.PoseAfter(dt).Apply(target.Pose.RelativeTo(holder.Rigid.CurrentPose()))
            : target.NextFrom(LibraryPose);
        isSteering = Rigid.SteerTo(AtCenter(aim), dt) || bodyAbove is { IsFree: true };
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
        previous = current;
        leadsNode = hasOrder || !IsKinematic;
        hasOrder = hasOrder && target.IsPaced;
        if (leadsNode)
            current = hasOrder || !IsKinematic ? LibraryPose : target.Pose;
    }

    /// <summary>
    /// Puts the node part of the way through the last step. The body above goes first, as it drags this node along.
    /// </summary>
    internal void Show(float fraction, long pass)
    {
        if (shownInPass == pass || physics is null)
            return;

        shownInPass = pass;
        bodyAbove?.Show(fraction, pass);
        if (!leadsNode)
            return;

        var pose = fraction >= 1 || previous == current ? current : Pose.Lerp(previous, current, fraction);
        if (pose == shown && Node.PoseVersion == shownVersion)
            return;

        Node.SetPose(pose.Position, pose.Rotation);
        (shown, shownVersion) = (pose, Node.PoseVersion);
    }

    private void Touch()
    {
        if (isQueued)
            return;

        isQueued = true;
        physics!.ChangedBodies.Add(this);
    }

    private void Order(Pose pose)
    {
        if (physics is null)
            Node.SetPose(pose.Position, pose.Rotation);
        else if (IsKinematic)
            (target, hasOrder, isSteering) = (new Destination(pose), true, true);
        else
            Rigid.Place(AtCenter(pose));
    }

    private void FollowNode()
    {
        if ((IgnoresNode && !IsKinematic) || Node.PoseVersion == shownVersion)
            return;

        shownVersion = Node.PoseVersion;
        var pose = Pose.Of(Node);
        var (moved, turned) = (!shown.IsAt(pose.Position), !shown.IsTurned(pose.Rotation));
        if (!moved && !turned)
            return;

        shown = pose;
        if (!IsKinematic)
            JumpTo(pose, moved, turned);
        else if (!hasOrder || leadsNode)
            GlideTo(pose);
    }

    private void GlideTo(Pose pose)
    {
        // Before its first step, a move is still part of putting it in place.
        if (enteredAtStep == physics!.Steps)
            PlaceAt(pose);
        else
            (target, current, hasOrder, leadsNode, isSteering) = (new Destination(pose), pose, false, false, true);
    }

    /// <summary>Takes over only the half that was written, so that turning a walker every frame does not hold it back.</summary>
    private void JumpTo(Pose pose, bool moved, bool turned)
    {
        Pose Merge(Pose old) => new(moved ? pose.Position : old.Position, turned ? pose.Rotation : old.Rotation);

        (previous, current) = (Merge(previous), Merge(current));
        Rigid.Place(AtCenter(Merge(LibraryPose)));
    }

    private void PlaceAt(Pose pose)
    {
        previous = current = shown = pose;
        target = new Destination(pose);
        (shownVersion, hasOrder, leadsNode, isSteering) = (Node.PoseVersion, false, !IsKinematic, true);
        Rigid.Place(AtCenter(pose));
    }

    private Pose AtCenter(Pose pose) => pose with { Position = pose.Apply(CenterOfMass) };
}
