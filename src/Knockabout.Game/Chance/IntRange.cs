namespace Knockabout.Game;

/// <summary>An authored range of integers. <see cref="max"/> counts as inside it but is never drawn.</summary>
public struct IntRange(int min, int max)
{
    public int min = min;
    public int max = max;

    public readonly int GetRandomValueOnInterval => Rng.Range(min, max);

    public readonly bool IsInsideRange(int value) => min <= value && value <= max;

    public readonly int TryGetRandomValueOnIntervalWithMin(int newMin) => Rng.Range(Math.Max(min, newMin), max);

    public readonly int TryGetRandomValueOnIntervalWithMax(int newMax) => Rng.Range(min, Math.Min(max, newMax));
}
