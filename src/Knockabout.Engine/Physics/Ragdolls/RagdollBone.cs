namespace Knockabout.Engine;

/// <summary>One bone of a <see cref="RagdollBlender"/>: its body, where the animation wants it, and the muscle between.</summary>
public sealed class RagdollBone(BonePlan plan, Body body)
{
    private const float Frequency = 30;
    private const float DampingRatio = 0.6f;
    private const float MostAcceleration = 450;
    private const float MostAngularAcceleration = 2200;
    private const float LimpLinearDrag = 0.1f;
    private const float LimpAngularDrag = 3;

    [Transient] private (float Step, bool Limited, bool Limp) _configured;
    private Vector3 _lastVelocity;
    private Vector3 _lastAngularVelocity;

    public BonePlan Plan => plan;

    public string Name => plan.Name;

    public Body Body => body;

    /// <summary>How firmly it keeps to its place in the animation, 0..1.</summary>
    public float PositionAccuracy { get; set; } = plan.Strength;

    public float RotationAccuracy { get; set; } = plan.Strength;

    /// <summary>Whether its joint's angular limits apply.</summary>
    public bool IsLimited { get; set; } = true;

    /// <summary>Where the animation has the bone's node, in the model's space.</summary>
    public Pose Target { get; private set; }

    internal Pose TargetBefore { get; private set; }

    /// <summary>The animated joint in the model's space, with its turn from the rest pose.</summary>
    internal Pose Pivot { get; private set; }

    internal int PoseIndex { get; set; }

    [field: Transient]
    internal BoneJoint? Joint { get; set; }

    internal void Aim(RagdollBone? parent, in JointPose local)
    {
        TargetBefore = Target;
        Repose(parent?.Pivot.Apply(new Pose(plan.Joint - parent.Plan.Joint, local.Rotation))
            ?? new Pose(local.Position == Vector3.Zero ? plan.Joint : local.Position, local.Rotation));
    }

    internal void Repose(in Pose pivot) =>
        (Pivot, Target) = (pivot, pivot.Apply(new Pose(plan.Centre - plan.Joint, plan.RestRotation)));

    /// <summary>Keeps the last target where it was in the world, given where the model was expected to be by now.</summary>
    internal void Rebase(in Pose foreseen) => TargetBefore = foreseen.Apply(TargetBefore);

    /// <summary>Forgets how the target was moving, so that a cut is not taken for a very fast move.</summary>
    internal void Restart(Vector3 velocity) =>
        (TargetBefore, _lastVelocity, _lastAngularVelocity) = (Target, velocity, Vector3.Zero);

    internal void Configure(float dt, bool limited, bool limp)
    {
        if (_configured == (dt, limited && IsLimited, limp))
            return;

        _configured = (dt, limited && IsLimited, limp);
        Joint?.Configure(dt, _configured.Limited, limp);
        (body.LinearDrag, body.AngularDrag) = limp ? (LimpLinearDrag, LimpAngularDrag) : (0, 0);

        // A flung foot is thin and fast enough to bury itself in the floor within one step.
        body.AlwaysLooksAhead = limp && plan.IsFoot;
        if (body.CanSleep != limp)
            body.CanSleep = limp;
    }

    /// <summary>Steers the body, which should be at one pose now, so that it is at the other after the step.</summary>
    internal void Follow(in Pose now, in Pose next, float weight, float effort, Vector3 gravity, float dt)
    {
        var at = body.Rigid.CurrentPose();
        var velocity = (next.Position - now.Position) / dt;
        var angularVelocity = RigidMotion.RotationVector(next.Rotation * now.Rotation.Inverted) / dt;
        var offset = now.Position - at.Position;
        var turn = RigidMotion.RotationVector(now.Rotation * at.Rotation.Inverted);

        var firmness = weight * float.Lerp(PositionAccuracy, 1, effort);
        var pull = Spring(offset, _lastVelocity - body.Velocity, velocity - _lastVelocity, firmness, dt);
        body.Velocity += pull.Limited(MostAcceleration * firmness * dt) - gravity * (weight * dt);

        firmness = weight * float.Lerp(RotationAccuracy, 1, effort);
        pull = Spring(turn, _lastAngularVelocity - body.AngularVelocity, angularVelocity - _lastAngularVelocity, firmness, dt);
        body.AngularVelocity += pull.Limited(MostAngularAcceleration * firmness * dt);

        (_lastVelocity, _lastAngularVelocity) = (velocity, angularVelocity);
    }

    /// <summary>Works a limp joint towards its animated angle, which shapes the body without moving it as a whole.</summary>
    internal void Strain(RagdollBone parent, float tone) =>
        Joint!.Strain(parent.Target.Rotation.Inverted * Target.Rotation, tone);

    // An implicit spring, stable at any step. A firm bone also takes on its target's changes of speed at once, which keeps
    // feet planted; a slack one takes on less of them, and that lag is what makes the head and the gloves wobble.
    private static Vector3 Spring(Vector3 error, Vector3 speedError, Vector3 speedChange, float firmness, float dt)
    {
        var frequency = Frequency * firmness;
        var stiffness = frequency * frequency;
        var damping = 2 * DampingRatio * frequency + stiffness * dt;
        var anticipated = speedChange * (firmness * firmness);
        return anticipated + (stiffness * error + damping * (speedError + speedChange - anticipated)) * (dt / (1 + damping * dt));
    }
}
