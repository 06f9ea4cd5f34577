using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;

namespace Knockabout.Engine;

/// <summary>A joint that turns about one axis: a gate, a see-saw, a knee.</summary>
public sealed class HingeJoint : Joint
{
    /// <summary>The least and greatest angle in degrees from where it began; null for no limit.</summary>
    public Vector2? Range { get; set; }

    private protected override void Limit(RigidBody other, RigidBody own, Vector3 axis) =>
        Add<HingeAngle>(other, own)
            .Initialize(axis, Range is { } range ? AngularLimit.FromDegree(range.X, range.Y) : AngularLimit.Full);
}
