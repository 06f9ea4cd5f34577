using Jitter2.Dynamics;

namespace Knockabout.Engine;

/// <summary>Ways of moving the library's bodies. Poses here are of the centre of mass.</summary>
internal static class RigidMotion
{
    /// <summary>Nothing slides this far in one step; swept there, it would fire whatever it met out of the arena.</summary>
    private const float LeapDistance = 2;

    public static Pose CurrentPose(this RigidBody rigid) => new(rigid.Position, rigid.Orientation);

    public static Pose PoseAfter(this RigidBody rigid, float dt) => new(rigid.PredictPosition(dt), rigid.PredictOrientation(dt));

    public static bool IsLeap(this RigidBody rigid, Pose target) =>
        Vector3.DistanceSquared(rigid.Position, target.Position) > LeapDistance * LeapDistance;

    public static void Place(this RigidBody rigid, Pose pose)
    {
        if (!pose.IsAt(rigid.Position))
            rigid.Position = pose.Position;
        if (!pose.IsTurned(rigid.Orientation))
            rigid.Orientation = Quaternion.Normalize(pose.Rotation);
    }

    /// <summary>
    /// Gives a kinematic body the velocity that takes it to a pose in one step; false when it is there already.
    /// </summary>
    public static bool SteerTo(this RigidBody rigid, Pose target, float dt)
    {
        var now = rigid.CurrentPose();
        var moves = !now.IsNear(target);
        rigid.Velocity = moves ? (target.Position - now.Position) / dt : Vector3.Zero;
        rigid.AngularVelocity = moves ? RotationVector(target.Rotation * Quaternion.Conjugate(now.Rotation)) / dt : Vector3.Zero;
        return moves;
    }

    /// <summary>The axis of a rotation times its angle in radians, the short way round.</summary>
    public static Vector3 RotationVector(Quaternion rotation)
    {
        if (rotation.W < 0)
            rotation = -rotation;
        var axis = new Vector3(rotation.X, rotation.Y, rotation.Z);
        var sine = axis.Length();
        return sine < 1e-6f ? 2 * axis : axis * (2 * MathF.Atan2(sine, rotation.W) / sine);
    }
}
