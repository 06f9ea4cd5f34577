namespace Knockabout.Engine;

/// <summary>Subscriptions that end together. It can be filled again after it was disposed.</summary>
public sealed class DisposableBag : IDisposable
{
    private readonly List<IDisposable> items = [];

    public void Add(IDisposable item) => items.Add(item);

    public void Dispose()
    {
        items.ForEach(item => item.Dispose());
        items.Clear();
    }
}
