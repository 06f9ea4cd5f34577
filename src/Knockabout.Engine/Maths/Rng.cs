namespace Knockabout.Engine;

/// <summary>The world's one random source, so that one seed and one input script give one run.</summary>
public static class Rng
{
    /// <summary>In 0..1.</summary>
    public static float Value => World.Current.Random.NextSingle();

    public static Vector3 Direction
    {
        get
        {
            var y = Range(-1f, 1f);
            return Vector3.OnCircle(Range(0f, 360f), MathF.Sqrt(1 - y * y), y);
        }
    }

    public static Vector3 InSphere => Direction * MathF.Cbrt(Value);

    public static Quaternion Rotation => Quaternion.Around(Direction, Range(0f, 360f));

    /// <summary>Excludes <paramref name="max"/>; gives <paramref name="min"/> when the range is empty.</summary>
    public static int Range(int min, int max) => min >= max ? min : World.Current.Random.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
