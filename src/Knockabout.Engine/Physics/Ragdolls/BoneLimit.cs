namespace Knockabout.Engine;

/// <summary>How far a bone may turn on its parent, in degrees from the rest pose.</summary>
public abstract record BoneLimit
{
    /// <summary>Bends about one axis only, as a knee does.</summary>
    public sealed record Hinge(Vector3 Axis, float Min, float Max) : BoneLimit;

    /// <summary>Keeps the bone's <paramref name="Axis"/> within <paramref name="Swing"/> of <paramref name="Middle"/>.</summary>
    public sealed record Cone(Vector3 Axis, Vector3 Middle, float Swing, float Twist) : BoneLimit;
}
