/*
 * Blends one joint's pose in place towards a track's values, as clips are laid on, or towards a
 * whole pose, as runs and layers are mixed.
 */
namespace Knockabout.Engine;

/// <summary>One joint's place relative to its parent.</summary>
public record struct JointPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static JointPose Identity => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public void BlendTowards(in JointPose other, float weight)
    {
        Position = Vector3.Lerp(Position, other.Position, weight);
        Rotation = Quaternion.Lerp(Rotation, other.Rotation, weight);
        Scale = Vector3.Lerp(Scale, other.Scale, weight);
    }

    public void BlendTowards(Track track, float time, float weight)
    {
        if (track.Position is { } position)
            Position = Vector3.Lerp(Position, position(time), weight);

        // At full weight the track's rotation is taken as it is; below that, Quaternion.Lerp goes
        // the shorter way round and normalises the result.
        if (track.Rotation is { } rotation)
            Rotation = weight >= 1 ? rotation(time) : Quaternion.Lerp(Rotation, rotation(time), weight);

        if (track.Scale is { } scale)
            Scale = Vector3.Lerp(Scale, scale(time), weight);
    }
}
