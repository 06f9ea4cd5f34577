namespace Knockabout.Engine;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad : PendingLoad
{
    private readonly Func<Node, IEnumerable<string>> _build;
    private Node? _root;
    private IEnumerator<string>? _parts;

    internal SceneLoad(string name, Func<Node, IEnumerable<string>> build)
    {
        Name = name;
        _build = build;
    }

    public string Name { get; }

    public bool AllowActivation { get; set; }

    /// <summary>0.9 means built and waiting for activation.</summary>
    public float Progress => IsDone ? 1 : Built is null ? 0 : 0.9f;

    /// <summary>The root once every part of it has been built.</summary>
    internal Node? Built { get; private set; }

    /// <summary>Builds the next part, and tells whether that was the last.</summary>
    internal bool BuildPart()
    {
        if (Built is not null)
            return true;

        _root ??= new Node(Name);
        _parts ??= _build(_root).GetEnumerator();
        if (_parts.MoveNext())
        {
            StartTrace.Mark($"{Name} part {_parts.Current} built");
            return false;
        }

        _parts.Dispose();
        Built = _root;
        StartTrace.Mark($"{Name} built");
        return true;
    }

    internal Node BuildAll()
    {
        while (!BuildPart())
        {
        }

        return Built!;
    }
}
