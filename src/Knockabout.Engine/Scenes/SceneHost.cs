namespace Knockabout.Engine;

/// <summary>Holds the objects that last for the whole process, and the one scene that is open beside them.</summary>
public sealed class SceneHost : IShared
{
    private readonly World _world;
    private readonly Dictionary<string, Func<Node, IEnumerable<string>>> _builders = [];
    private Container? _processContainer;
    private Container? _sceneContainer;
    private SceneLoad? _pendingLoad;

    internal SceneHost(World world)
    {
        _world = world;
        Persistent = EmptyRoot("Persistent");
        Root = EmptyRoot("");
    }

    /// <summary>Whatever lies below this node survives scene changes.</summary>
    public Node Persistent { get; private set; }

    /// <summary>The top of the open scene, named after it.</summary>
    public Node Root { get; private set; }

    public string ActiveName => Root.Name;

    /// <summary>The innermost scope's container, which injects whatever is spawned.</summary>
    public Container? Container => _sceneContainer ?? _processContainer;

    /// <summary>Registers a scene as a function that fills a detached root.</summary>
    public void Define(string name, Action<Node> build) => Define(name, root =>
    {
        build(root);
        return [];
    });

    /// <summary>
    /// Registers a scene that is built in parts: each name the function yields ends a part. A scene that is loaded builds
    /// one part a frame, so that a large one does not stall the frames it is loaded behind; one that is opened is built at
    /// once. The parts are the same either way, and so are the objects they make.
    /// </summary>
    public void Define(string name, Func<Node, IEnumerable<string>> build) => _builders[name] = build;

    /// <summary>Builds and wakes the objects of the process scope. Call it once, before the first scene.</summary>
    public void OpenPersistent(Action<Node> build) => _world.Run(() =>
    {
        Persistent = new Node("Persistent");
        build(Persistent);
        StartTrace.Mark("Persistent built");
        Activate(Persistent, parent: null, container => _processContainer = container);
    });

    /// <summary>Replaces the open scene at once. From inside a frame use <see cref="Load"/>.</summary>
    public void Open(string name) => _world.Run(() => Replace(new SceneLoad(name, _builders[name]).BuildAll()));

    /// <summary>
    /// Builds the scene from the next frame on, and opens it at the end of the frame in which it is built and allowed to
    /// open: as if between that frame and the next, which is its first, so that its opening and its first frame are apart.
    /// </summary>
    public SceneLoad Load(string name, bool holdActivation = false) => _builders.ContainsKey(name)
        ? _pendingLoad = new SceneLoad(name, _builders[name]) { AllowActivation = !holdActivation }
        : throw new ArgumentException($"There is no scene '{name}'.", nameof(name));

    public T? Find<T>(bool includeInactive = false) where T : class =>
        Root.FindBelow<T>(includeInactive) ?? Persistent.FindBelow<T>(includeInactive);

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. Root.FindAllBelow<T>(includeInactive), .. Persistent.FindAllBelow<T>(includeInactive)];

    internal void BeginFrame()
    {
        if (_pendingLoad is { Built: null } unbuilt)
            unbuilt.BuildPart();

        _processContainer?.Start();
        _sceneContainer?.Start();
    }

    internal void EndFrame()
    {
        if (_pendingLoad is { AllowActivation: true, Built: { } root } ready)
        {
            _pendingLoad = null;
            Replace(root);
            ready.Finish();
        }
    }

    internal void Tick(TickPhase phase)
    {
        _processContainer?.Tick(phase);
        _sceneContainer?.Tick(phase);
    }

    internal void UnloadAll()
    {
        UnloadScene();
        Persistent.Destroy();
        _processContainer?.Dispose();
    }

    private void Replace(Node root)
    {
        UnloadScene();
        Root = root;
        Activate(root, _processContainer, container => _sceneContainer = container);
    }

    private void UnloadScene()
    {
        Root.Destroy();
        _world.Components.FinishDestruction();
        _sceneContainer?.Dispose();
        _sceneContainer = null;
    }

    // The order is a promise: inject, initialise logic, wake components. Logic and then components start with the frame.
    private void Activate(Node root, Container? parent, Action<Container> adopt)
    {
        var own = root.FindBelow<Scope>()?.Build(parent);
        if (own is not null)
            adopt(own);
        StartTrace.Mark($"{root.Name} scope built");

        root.Enter(_world);
        Container?.InjectTree(root);
        StartTrace.Mark($"{root.Name} injected");
        own?.Initialize();
        root.RefreshActivity();
        StartTrace.Mark($"{root.Name} awake");
    }

    private Node EmptyRoot(string name)
    {
        var root = new Node(name);
        root.Enter(_world);
        root.RefreshActivity();
        return root;
    }
}
