namespace Knockabout.Engine;

/// <summary>A position and a rotation.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    // Loose enough for the rounding of a trip through a parent's space, far below anything that can be seen.
    private const float PositionSlack = 1e-4f;
    private const float RotationSlack = 1e-5f;

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public static Pose Of(Node node) => new(node.Position, node.Rotation);

    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    /// <summary>A pose given in this pose's space, in the space around it.</summary>
    public Pose Apply(Pose local) => new(Apply(local.Position), Rotation * local.Rotation);

    public Vector3 Apply(Vector3 local) => Position + Vector3.Transform(local, Rotation);

    /// <summary>This pose in the space of another.</summary>
    public Pose RelativeTo(Pose frame)
    {
        var inverse = Quaternion.Conjugate(frame.Rotation);
        return new Pose(Vector3.Transform(Position - frame.Position, inverse), inverse * Rotation);
    }

    internal bool IsNear(Pose other) => IsAt(other.Position) && IsTurned(other.Rotation);

    internal bool IsAt(Vector3 position) => Vector3.DistanceSquared(Position, position) < PositionSlack * PositionSlack;

    internal bool IsTurned(Quaternion rotation) =>
        MathF.Min((Rotation - rotation).LengthSquared(), (Rotation + rotation).LengthSquared()) < RotationSlack * RotationSlack;
}
