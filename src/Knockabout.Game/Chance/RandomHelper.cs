namespace Knockabout.Game;

/// <summary>Chances and choices, all drawn from the world's one random source.</summary>
public static class RandomHelper
{
    /// <summary>From 0 up to, but not including, <paramref name="count"/>.</summary>
    public static int Random(int count) => Rng.Range(0, count);

    /// <summary>Excludes <paramref name="max"/>.</summary>
    public static int Random(int min, int max) => Rng.Range(min, max);

    public static float Random(float min, float max) => Rng.Range(min, max);

    public static float Random(Vector2 range) => Rng.Range(range.X, range.Y);

    public static int RandomFromVector(Vector2 range) => Rng.Range((int)range.X, (int)range.Y);

    /// <summary>True with the given probability.</summary>
    public static bool Random(float chance) => Rng.Value <= chance;

    /// <summary>An index drawn in proportion to its weight; -1 when there is none.</summary>
    public static int Random(float[] weights)
    {
        // Summed in the order of the walk below, so that the last weight always reaches the top of the range.
        var draw = Rng.Range(0f, weights.Aggregate(0f, (sum, weight) => sum + weight));
        float total = 0;
        for (var i = 0; i < weights.Length; i++)
        {
            total += weights[i];
            if (total >= draw)
                return i;
        }

        return -1;
    }

    /// <summary>A point inside the widget, in screen pixels.</summary>
    public static Vector3 RandomPointFromZone(Widget zone)
    {
        var bounds = zone.ScreenBounds;
        return new(bounds.Center + bounds.Size * new Vector2(Rng.Value - 0.5f, Rng.Value - 0.5f), zone.Node.Position.Z);
    }

    public static T Random<T>(this List<T> list) => Rng.Pick(list);

    public static T? Random<T>(T[] list, float[] weights)
    {
        if (list.Length == 0)
            return default;

        if (list.Length != weights.Length)
        {
            Log.Error("Utils:random(list, weights):list.count != weights.count!!! " +
                $"list.count = {list.Length}, weights.count = {weights.Length}");
            return default;
        }

        return list.ElementAtOrDefault(Random(weights));
    }

    public static T RandomElement<T>(this T[] array) => Rng.Pick(array);

    public static T GetRandomValue<T>() where T : struct, Enum => Rng.Pick(Enum.GetValues<T>());

    public static T GetRandomValueWithExcludeValues<T>(params T[] excludeValues) where T : struct, Enum =>
        Rng.Pick([.. Enum.GetValues<T>().Except(excludeValues)]);
}
