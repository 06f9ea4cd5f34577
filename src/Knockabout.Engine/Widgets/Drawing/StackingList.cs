namespace Knockabout.Engine;

/// <summary>Keeps entries by rising order and, within one order, as they were added.</summary>
internal sealed class StackingList<T>
{
    private readonly List<float> _orders = [];

    public List<T> Entries { get; } = [];

    public void Add(T entry, float order)
    {
        var index = _orders.Count;
        while (index > 0 && _orders[index - 1] > order)
            index--;
        _orders.Insert(index, order);
        Entries.Insert(index, entry);
    }

    public float OrderAt(int index) => _orders[index];

    public void Clear()
    {
        _orders.Clear();
        Entries.Clear();
    }
}
