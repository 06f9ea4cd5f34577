namespace Knockabout.Game;

/// <summary>Shuffling of lists.</summary>
public static class ListShuffling
{
    /// <summary>In place, with every order equally likely, whatever the length.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Rng.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }
}
