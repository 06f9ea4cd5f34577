namespace Knockabout.Engine;

/// <summary>Subscriptions that end together. It can be filled again after it was disposed.</summary>
public sealed class DisposableBag : IDisposable
{
    private readonly List<IDisposable> _items = [];

    public void Add(IDisposable item) => _items.Add(item);

    public void Dispose()
    {
        _items.ForEach(item => item.Dispose());
        _items.Clear();
    }
}
