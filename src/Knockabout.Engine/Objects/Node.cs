namespace Knockabout.Engine;

/// <summary>
/// An object of the world: a transform with ordered children and components. A tree that is not attached to the world
/// is a template: it can be read and copied, but never wakes, ticks or simulates.
/// </summary>
public sealed partial class Node(string name = "")
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;

    public string Name { get; set; } = name;

    /// <summary>
    /// Raised when the layer changes, and when the world pose first changes after having been read. Handlers may only take
    /// note: the tree is in the middle of the change.
    /// </summary>
    internal Signal Changed { get; } = new();

    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The world the node lives in; none for a template.</summary>
    public World? World { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether the node is in the world and switched on, as are all its ancestors.</summary>
    public bool ActiveInWorld { get; private set; }

    /// <summary>The node's own switch. Changing it enables or disables the components below at once.</summary>
    public bool Active
    {
        get => _activeSelf;
        set
        {
            if (_activeSelf == value)
                return;

            _activeSelf = value;
            RefreshActivity();
        }
    }

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;

            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Grows whenever a child is added, removed, reordered or switched.</summary>
    public int ChildrenVersion { get; private set; }

    public void MoveToFirst() => SiblingIndex = 0;

    public void MoveToLast() => SiblingIndex = int.MaxValue;

    public Node AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new Node(name) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Adopts a node, which keeps its local pose. A detached tree added to a live node comes to life.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a component. On a live node it is injected, woken and enabled before this returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Node = this;
        _components.Add(component);
        if (World is not null && !IsDestroyed)
        {
            World.Scenes.Container?.Inject(component);
            component.Refresh();
        }
        return component;
    }

    /// <summary>Moves the node under another. For a live node, no parent means the top level of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World?.Scenes.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsUnder(this))
            throw new InvalidOperationException($"'{Name}' cannot be moved under itself.");
        if (World is not null && parent?.World is null)
            throw new InvalidOperationException($"The live node '{Name}' cannot be moved into a template.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Link(parent);
        if (keepWorldPose)
        {
            SetPose(position, rotation);
            LocalScale = parent is null ? scale : Divide(scale, parent.WorldScale);
        }

        if (World is not null)
        {
            NotifyMoved();
        }
        else if (parent?.World is { } world)
        {
            Enter(world);
            world.Scenes.Container?.InjectTree(this);
        }

        if (parent is { IsDestroyed: true })
            Destroy();
        RefreshActivity();
    }

    /// <summary>Whether the node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsUnder(Node ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    /// <summary>Switches the tree off and takes it out of its parent now; components are told at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;

        _activeSelf = false;
        RefreshActivity();
        MarkDestroyed();
        if (Parent is not null)
        {
            // Parent stays set, so that the last pose can still be read.
            Parent._children.Remove(this);
            Parent.ChildrenVersion++;
        }
    }

    /// <summary>Destroys the node after a time on the scaled clock, whether or not it stays switched on.</summary>
    public void Destroy(float delay) => Wait.Seconds(delay).GetAwaiter().OnCompleted(Destroy);

    public void DestroyChildren()
    {
        while (_children.Count > 0)
            _children[^1].Destroy();
    }

    public override string ToString() => Name;

    internal void Link(Node? parent)
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent.ChildrenVersion++;
        }

        Parent = parent;
        parent?._children.Add(this);
        parent?.ChildrenVersion += 1;
        InvalidatePose();
    }

    internal void Enter(World world)
    {
        World = world;
        foreach (var child in _children)
            child.Enter(world);
    }

    internal void Remove(Component component) => _components.Remove(component);

    /// <summary>Flags are settled down the whole tree first, so that a waking component sees its children as active.</summary>
    internal void RefreshActivity()
    {
        Parent?.ChildrenVersion += 1;
        if (World is null || ShouldBeActive == ActiveInWorld)
            return;

        using var changed = PooledList<Component>.Rent();
        PropagateActivity(changed.Items);
        foreach (var component in changed.Items)
            component.Refresh();
    }

    private bool ShouldBeActive => _activeSelf && !IsDestroyed && (Parent?.ActiveInWorld ?? true);

    private void PropagateActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInWorld)
            return;

        ActiveInWorld = !ActiveInWorld;
        foreach (var component in _components)
        {
            if (!ActiveInWorld)
                component.StopAllRoutines();
            changed.Add(component);
        }
        foreach (var child in _children)
            child.PropagateActivity(changed);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var component in _components)
            component.MarkDestroyed();
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private void NotifyMoved()
    {
        for (var i = 0; i < _components.Count; i++)
            _components[i].NotifyAncestryChanged();
        for (var i = 0; i < _children.Count; i++)
            _children[i].NotifyMoved();
    }
}
