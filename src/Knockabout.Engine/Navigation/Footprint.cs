namespace Knockabout.Engine;

/// <summary>The room an obstacle took up when it was last carved.</summary>
internal readonly record struct Footprint(Pose Pose, Vector3 HalfSize, bool IsRound)
{
    /// <summary>Whether it is close enough to another for a fresh carve to make no difference worth having.</summary>
    public bool Resembles(Footprint other) =>
        Vector3.Distance(Pose.Position, other.Pose.Position) < 0.1f
        && Vector3.Distance(HalfSize, other.HalfSize) < 0.1f
        && MathF.Abs(Quaternion.Dot(Pose.Rotation, other.Pose.Rotation)) > 0.999f;

    /// <summary>Whether it is in the way of someone of this height standing at a point, give or take a margin.</summary>
    public bool Blocks(Vector3 feet, float height, float margin)
    {
        var nearest = feet with { Y = Math.Clamp(Pose.Position.Y, feet.Y, feet.Y + height) };
        var local = Vector3.Transform(nearest - Pose.Position, Quaternion.Conjugate(Pose.Rotation));
        var share = Vector3.Abs(local) / (HalfSize + new Vector3(margin));
        return share.Y <= 1 && (IsRound ? share.X * share.X + share.Z * share.Z : MathF.Max(share.X, share.Z)) <= 1;
    }
}
