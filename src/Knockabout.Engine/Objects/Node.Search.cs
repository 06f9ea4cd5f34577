namespace Knockabout.Engine;

// Searches go depth first in child order and include the node they start from. The active-only forms skip switched-off
// branches below that node, so they work on templates too.
public sealed partial class Node
{
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out T? component) where T : class =>
        (component = Get<T>()) is not null;

    public bool Has<T>() where T : class => Get<T>() is not null;

    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public T? FindBelow<T>(bool includeInactive = false) where T : class
    {
        if (Get<T>() is { } own)
            return own;

        foreach (var child in _children)
        {
            if ((includeInactive || child._activeSelf) && child.FindBelow<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAllBelow<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        CollectBelow(found, includeInactive);
        return found;
    }

    public void CollectBelow<T>(List<T> into, bool includeInactive = false) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
                into.Add(match);
        }
        foreach (var child in _children)
        {
            if (includeInactive || child._activeSelf)
                child.CollectBelow(into, includeInactive);
        }
    }

    /// <summary>The first node of that name at or below this one, switched on or not.</summary>
    public Node? Find(string name)
    {
        if (Name == name)
            return this;

        foreach (var child in _children)
        {
            if (child.Find(name) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>This node and everything below it.</summary>
    public IEnumerable<Node> Tree() => _children.SelectMany(child => child.Tree()).Prepend(this);
}
