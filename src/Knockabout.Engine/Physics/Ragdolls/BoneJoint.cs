using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Knockabout.Engine;

/// <summary>The constraints between a bone and its parent. Both bodies must stand in the rest pose when it is made.</summary>
internal sealed class BoneJoint
{
    private const float TunedStep = 0.02f;
    private const float FrictionTorque = 2.5f;
    private const float ToneTorque = 70;
    private const float ToneBias = 0.3f;

    private readonly BallSocket socket;
    private readonly AngularServo servo;
    private readonly HingeAngle? hinge;
    private readonly ConeLimit? cone;
    private readonly TwistAngle? twist;
    private readonly AngularLimit hingeRange;
    private float share;

    public BoneJoint(RigidBody parent, RigidBody bone, Vector3 pivot, BoneLimit? limit)
    {
        var world = bone.World;
        socket = world.CreateConstraint<BallSocket>(parent, bone);
        socket.Initialize(pivot);
        servo = world.CreateConstraint<AngularServo>(parent, bone);
        servo.Initialize();
        if (limit is BoneLimit.Hinge bend)
        {
            hingeRange = AngularLimit.FromDegree(bend.Min, bend.Max);
            hinge = world.CreateConstraint<HingeAngle>(parent, bone);
            hinge.Initialize(bend.Axis, hingeRange);
        }
        else if (limit is BoneLimit.Cone ball)
        {
            cone = world.CreateConstraint<ConeLimit>(parent, bone);
            cone.Initialize(ball.Middle.Normalized, ball.Axis, AngularLimit.FromDegree(0, ball.Swing));
            twist = world.CreateConstraint<TwistAngle>(parent, bone);
            twist.Initialize(ball.Axis, ball.Axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
        }
    }

    public float Gap => Vector3.Distance(socket.Anchor1, socket.Anchor2);

    /// <summary>The library corrects a share of the error in each step, which in slow motion would be a violent speed.</summary>
    public void Configure(float dt, bool limited, bool limp)
    {
        share = MathF.Min(1, dt / TunedStep);
        (socket.Bias, socket.Softness) = (0.8f * share, 1e-5f * share);
        servo.IsEnabled = limp;
        if (hinge is not null)
        {
            hinge.Bias = hinge.LimitBias = 0.4f * share;
            hinge.Limit = limited ? hingeRange : AngularLimit.Full;
        }

        if (cone is not null && twist is not null)
        {
            cone.Bias = twist.Bias = 0.4f * share;
            cone.IsEnabled = twist.IsEnabled = limited;
        }
    }

    /// <summary>Works a limp bone towards a rotation relative to its parent. Without tone it is mere friction.</summary>
    public void Strain(Quaternion rotation, float tone)
    {
        servo.MaximumTorque = FrictionTorque + ToneTorque * tone;
        servo.Bias = ToneBias * tone * share;
        servo.TargetRelativeOrientation = Quaternion.Normalize(rotation);
    }

    public void ForgetLoad()
    {
        socket.ResetWarmStart();
        servo.ResetWarmStart();
        hinge?.ResetWarmStart();
        cone?.ResetWarmStart();
        twist?.ResetWarmStart();
    }
}
