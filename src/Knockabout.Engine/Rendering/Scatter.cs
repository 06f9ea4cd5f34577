namespace Knockabout.Engine;

/// <summary>
/// Repeatable noise for looks alone. It leaves the game's random source untouched, so no visual changes a fight.
/// </summary>
internal struct Scatter(int seed)
{
    private uint _state = (uint)seed * 2654435761u;

    public float Next()
    {
        _state = _state * 747796405u + 2891336453u;
        var word = ((_state >> (int)((_state >> 28) + 4)) ^ _state) * 277803737u;
        return (((word >> 22) ^ word) >> 8) / 16777216f;
    }

    public float Between(float min, float max) => min + (max - min) * Next();

    public float Between((float Min, float Max) range) => Between(range.Min, range.Max);

    /// <summary>A direction at most <paramref name="degrees"/> away from +y.</summary>
    public Vector3 InCone(float degrees)
    {
        var up = Between(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var (sin, cos) = MathF.SinCos(Next() * MathF.Tau);
        var across = MathF.Sqrt(MathF.Max(0, 1 - up * up));
        return new Vector3(sin * across, up, cos * across);
    }
}
