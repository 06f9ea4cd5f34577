using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>A joint that swings every way: a link of rope, a shoulder.</summary>
public sealed class BallJoint : Joint
{
    /// <summary>Degrees the axis may lean from where it began; null for no limit.</summary>
    public float? Swing { get; set; }

    /// <summary>Degrees the body may turn either way about the axis; null for no limit.</summary>
    public float? Twist { get; set; }

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 axis)
    {
        if (Swing is { } swing)
            Add<ConeLimit>(other, own).Initialize(axis, AngularLimit.FromDegree(0, swing));
        if (Twist is { } twist)
            Add<TwistAngle>(other, own).Initialize(axis, axis, AngularLimit.FromDegree(-twist, twist));
    }
}
