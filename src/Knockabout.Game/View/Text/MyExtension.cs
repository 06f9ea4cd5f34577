using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Game;

/// <summary>Small questions about lists and values, chiefly whether one has changed since it was last seen.</summary>
public static class MyExtension
{
    public static string GetThousandFormattedText(this string text) => StringHelper.GetThousandSpacedText(text, 3);

    public static void SetAlpha(this Graphic image, float alpha) => image.Alpha = alpha;

    public static int GetListenerNumber(this Delegate? listeners) => listeners?.GetInvocationList().Length ?? 0;

    public static bool IsEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? items) => items is null || items.Count == 0;

    public static T[] Reversed<T>(this T[] items) => [.. Enumerable.Reverse(items)];

    /// <summary>Whether the two were equal; with <paramref name="makeEqual"/> they are afterwards.</summary>
    public static bool SyncedSimple<T>(this T obj1, ref T obj2, bool makeEqual) =>
        Sync(EqualityComparer<T>.Default.Equals(obj1, obj2), obj1, ref obj2, makeEqual);

    /// <summary>As <see cref="SyncedSimple"/>, but a value that was never set counts as equal.</summary>
    public static bool Synced<T>(this T obj1, ref T obj2, bool makeEqual)
    {
        var comparer = EqualityComparer<T>.Default;
        return Sync(obj1 is null || comparer.Equals(obj2, default) || comparer.Equals(obj1, obj2), obj1, ref obj2, makeEqual);
    }

    /// <summary>As <see cref="Synced"/>, for the same elements in any order.</summary>
    public static bool SyncedElements<T>(this T[]? array1, ref T[]? array2, bool makeEqual)
    {
        var synced = array1 is null || array2 is null || (array1.Length == array2.Length && !array1.Except(array2).Any());
        return Sync(synced, array1, ref array2, makeEqual);
    }

    public static bool SyncedElements<T>(this List<T> list1, ref T[]? array2, bool makeEqual) =>
        list1.ToArray().SyncedElements(ref array2, makeEqual);

    private static bool Sync<T>(bool synced, T current, ref T lastSeen, bool makeEqual)
    {
        if (makeEqual)
            lastSeen = current;
        return synced;
    }
}
