namespace Knockabout.Content;

/// <summary>Where a glove is, measured from its shoulder: outwards, up and forward. A straight arm reaches 0.73 m.</summary>
/// <param name="Flare">Degrees by which the elbow is lifted outwards from hanging down.</param>
/// <param name="Cock">Degrees by which the wrist tips towards the thumb, and with it whatever the hand holds.</param>
public readonly record struct HandPlace(Vector3 Reach, float Flare, float Cock)
{
    /// <summary>Swings round the shoulder instead of cutting past it.</summary>
    public static HandPlace Between(HandPlace a, HandPlace b, float t) => new(
        Vector3.Normalize(Vector3.Lerp(a.Reach, b.Reach, t)) * float.Lerp(a.Reach.Length(), b.Reach.Length(), t),
        float.Lerp(a.Flare, b.Flare, t),
        float.Lerp(a.Cock, b.Cock, t));
}
