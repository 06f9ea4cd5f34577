namespace Knockabout.Engine;

/// <summary>Behaviour or data attached to a <see cref="Engine.Node"/>.</summary>
public abstract class Component
{
    private bool _enabled = true;
    private bool _woken;
    private bool _started;
    private List<Routine>? _routines;
    private CancellationTokenSource? _lifetime;
    private Subscriptions? _whileRunning;
    private Subscriptions? _whileAlive;

    public Node Node { get; internal set; } = null!;

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled at the end of the frame in which the component is destroyed.</summary>
    public CancellationToken DestroyToken => IsDestroyed ? new(canceled: true) : (_lifetime ??= new()).Token;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (Node?.World is not null)
                Refresh();
        }
    }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal Hooks ListedIn { get; set; }

    /// <summary>Runs a routine up to its first wait. Gives no handle when it has finished already or the node is off.</summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!Node.ActiveInWorld || IsDestroyed)
            return null;

        _routines ??= [];
        _routines.RemoveAll(static routine => routine.IsDone);
        var started = new Routine(steps, Node.World!.Scheduler);
        _routines.Add(started);
        started.Advance();
        return started.IsDone ? null : started;
    }

    public void StopAllRoutines()
    {
        if (_routines is null)
            return;

        foreach (var routine in _routines)
            routine.Stop();
        _routines.Clear();
    }

    /// <summary>Removes this component alone. To destroy the object it sits on, destroy its node.</summary>
    public void Remove()
    {
        if (IsDestroyed)
            return;

        MarkDestroyed();
        StopAllRoutines();
        Refresh();
        Node.Remove(this);
    }

    /// <summary>
    /// Adds the handler until the component is switched off (just after <see cref="OnDisable"/>) or destroyed: in
    /// <see cref="OnEnable"/>, so that switching it on again listens again, once.
    /// </summary>
    protected Subscription Listen<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        (_whileRunning ??= new()).Listen(signal, handler);

    /// <summary>Adds the handler until the component is destroyed, just after <see cref="OnDestroy"/>: in <see cref="OnWake"/>.
    /// </summary>
    protected Subscription ListenWhileAlive<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        (_whileAlive ??= new()).Listen(signal, handler);

    public override string ToString() => $"{Node?.Name} ({GetType().Name})";

    /// <summary>Once, when the node is first active in the world, even if the component is not enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnLateUpdate() { }

    /// <summary>The node, or one of its ancestors, was given another parent.</summary>
    protected virtual void OnAncestryChanged() { }

    protected virtual void OnDisable() { }

    /// <summary>At the end of the frame it was destroyed in, if it ever woke.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>Brings the callbacks in line with the flags. Each callback may change the flags again.</summary>
    internal void Refresh()
    {
        if (!_woken && Node.ActiveInWorld && !IsDestroyed)
        {
            _woken = true;
            Call(Hooks.Wake);
        }

        var shouldRun = _woken && _enabled && Node.ActiveInWorld && !IsDestroyed;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (shouldRun)
            Node.World!.Components.Enlist(this, needsStart: !_started);
        if (shouldRun)
        {
            Call(Hooks.Enable);
            return;
        }

        // Taken first, so that what OnDisable switches on again listens afresh.
        var heard = _whileRunning;
        _whileRunning = null;
        Call(Hooks.Disable);
        heard?.Dispose();
    }

    internal void MarkDestroyed()
    {
        if (!IsDestroyed && (_woken || _lifetime is not null))
            Node.World?.Components.Bury(this);
        IsDestroyed = true;
    }

    internal void NotifyAncestryChanged()
    {
        if (IsRunning)
            Call(Hooks.AncestryChanged);
    }

    internal void Call(Hooks hook)
    {
        try
        {
            switch (hook)
            {
                case Hooks.Wake: OnWake(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start when !_started: _started = true; OnStart(); break;
                case Hooks.FixedUpdate when _started: OnFixedUpdate(); break;
                case Hooks.Update when _started: OnUpdate(); break;
                case Hooks.LateUpdate when _started: OnLateUpdate(); break;
                case Hooks.AncestryChanged: OnAncestryChanged(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: FinishDestruction(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private void FinishDestruction()
    {
        try
        {
            _lifetime?.Cancel();
            if (_woken)
                OnDestroy();
        }
        finally
        {
            _whileRunning?.Dispose();
            _whileAlive?.Dispose();
        }
    }
}
