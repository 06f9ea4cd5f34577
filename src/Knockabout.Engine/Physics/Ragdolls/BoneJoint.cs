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

    private readonly BallSocket _socket;
    private readonly AngularServo _servo;
    private readonly HingeAngle? _hinge;
    private readonly ConeLimit? _cone;
    private readonly TwistAngle? _twist;
    private readonly AngularLimit _hingeRange;
    private float _share;

    public BoneJoint(RigidBody parent, RigidBody bone, Vector3 pivot, BoneLimit? limit)
    {
        var world = bone.World;
        _socket = world.CreateConstraint<BallSocket>(parent, bone);
        _socket.Initialize(pivot);
        _servo = world.CreateConstraint<AngularServo>(parent, bone);
        _servo.Initialize();
        if (limit is BoneLimit.Hinge bend)
        {
            _hingeRange = AngularLimit.FromDegree(bend.Min, bend.Max);
            _hinge = world.CreateConstraint<HingeAngle>(parent, bone);
            _hinge.Initialize(bend.Axis, _hingeRange);
        }
        else if (limit is BoneLimit.Cone ball)
        {
            _cone = world.CreateConstraint<ConeLimit>(parent, bone);
            _cone.Initialize(ball.Middle.Normalized, ball.Axis, AngularLimit.FromDegree(0, ball.Swing));
            _twist = world.CreateConstraint<TwistAngle>(parent, bone);
            _twist.Initialize(ball.Axis, ball.Axis, AngularLimit.FromDegree(-ball.Twist, ball.Twist));
        }
    }

    public float Gap => Vector3.Distance(_socket.Anchor1, _socket.Anchor2);

    /// <summary>The library corrects a share of the error in each step, which in slow motion would be a violent speed.</summary>
    public void Configure(float dt, bool limited, bool limp)
    {
        _share = MathF.Min(1, dt / TunedStep);
        (_socket.Bias, _socket.Softness) = (0.8f * _share, 1e-5f * _share);
        _servo.IsEnabled = limp;
        if (_hinge is not null)
        {
            _hinge.Bias = _hinge.LimitBias = 0.4f * _share;
            _hinge.Limit = limited ? _hingeRange : AngularLimit.Full;
        }

        if (_cone is not null && _twist is not null)
        {
            _cone.Bias = _twist.Bias = 0.4f * _share;
            _cone.IsEnabled = _twist.IsEnabled = limited;
        }
    }

    /// <summary>Works a limp bone towards a rotation relative to its parent. Without tone it is mere friction.</summary>
    public void Strain(Quaternion rotation, float tone)
    {
        _servo.MaximumTorque = FrictionTorque + ToneTorque * tone;
        _servo.Bias = ToneBias * tone * _share;
        _servo.TargetRelativeOrientation = Quaternion.Normalize(rotation);
    }

    public void ForgetLoad()
    {
        _socket.ResetWarmStart();
        _servo.ResetWarmStart();
        _hinge?.ResetWarmStart();
        _cone?.ResetWarmStart();
        _twist?.ResetWarmStart();
    }
}
