namespace Knockabout.Content;

/// <summary>Where a foot is, measured from the ground under the fighter: outwards, up and forward.</summary>
/// <param name="Point">Degrees by which the toes point down.</param>
/// <param name="Splay">Degrees by which the toes turn outwards.</param>
public readonly record struct FootPlace(Vector3 At, float Point, float Splay)
{
    private const float HighestStep = 0.11f;

    /// <summary>A foot that changes its place on the ground steps there; one that does not stays planted.</summary>
    /// <param name="travel">How far the fighter itself advances from the one to the other.</param>
    public static FootPlace Between(FootPlace a, FootPlace b, float t, float travel)
    {
        var stride = (b.At - a.At + travel * Vector3.UnitZ) with { Y = 0 };
        var at = Vector3.Lerp(a.At, b.At, t);
        at.Y = MathF.Max(at.Y, MathF.Min(HighestStep, stride.Length() / 2) * MathF.Sqrt(MathF.Max(0, 4 * t * (1 - t))));
        return new(at, float.Lerp(a.Point, b.Point, t), float.Lerp(a.Splay, b.Splay, t));
    }
}
