namespace Knockabout.Engine;

/// <summary>A scratch list for a walk that callbacks may re-enter. Disposing gives it back.</summary>
public readonly struct PooledList<T> : IDisposable
{
    private static readonly Stack<List<T>> Free = [];

    private PooledList(List<T> items) => Items = items;

    public List<T> Items { get; }

    public static PooledList<T> Rent() => new(Free.TryPop(out var items) ? items : []);

    public void Dispose()
    {
        Items.Clear();
        Free.Push(Items);
    }
}
