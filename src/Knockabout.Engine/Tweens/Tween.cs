namespace Knockabout.Engine;

/// <summary>
/// A value moving over time. It starts by itself, reads its start value when its delay ends, lands exactly on its end
/// value, and never completes once killed. The default ease is <see cref="Ease.OutQuad"/>.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Node? _link;
    private Ease _ease;
    private Curve? _curve;
    private int _passes = 1;
    private LoopMode _loopMode;
    private float _delay;
    private float _elapsed;
    private int _pass;
    private bool _begun;
    private Action? _starting;
    private Action? _updated;
    private Action? _completed;

    private protected Tween(float duration, Ease ease)
    {
        Duration = MathF.Max(duration, 0);
        _ease = ease;
        World.Current.Local<TweenSystem>().Add(this);
    }

    public bool IsActive { get; private set; } = true;

    public bool Paused { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>The length of one pass.</summary>
    public float Duration { get; private protected set; }

    internal object? Owner { get; private set; }

    internal bool RealTime { get; private set; }

    /// <summary>A tween in a sequence is driven by it, not by the loop.</summary>
    internal bool InSequence { get; set; }

    internal float TotalLength => _delay + Duration * Math.Max(_passes, 1);

    public static Tween To(Func<float> read, Action<float> write, float end, float duration) =>
        new ValueTween<float>(read, write, end, duration, float.Lerp);

    public static Tween To(Func<Vector2> read, Action<Vector2> write, Vector2 end, float duration) =>
        new ValueTween<Vector2>(read, write, end, duration, Vector2.Lerp);

    public static Tween To(Func<Vector3> read, Action<Vector3> write, Vector3 end, float duration) =>
        new ValueTween<Vector3>(read, write, end, duration, Vector3.Lerp);

    public static Tween To(Func<Quaternion> read, Action<Quaternion> write, Quaternion end, float duration) =>
        new ValueTween<Quaternion>(read, write, end, duration, Quaternion.Slerp);

    public static Tween To(Func<Color> read, Action<Color> write, Color end, float duration) =>
        new ValueTween<Color>(read, write, end, duration, Color.Lerp);

    public static Tween Value(float start, float end, float duration, Action<float> write) =>
        To(() => start, write, end, duration);

    /// <summary>Kills every tween that <paramref name="owner"/> owns. A node owns the tweens of its own transform.</summary>
    public static void KillAll(object owner) => World.Current.Local<TweenSystem>().KillAll(owner);

    public Tween Eased(Ease shape) => With(_ease = shape);

    public Tween Eased(Curve shape) => With(_curve = shape);

    public Tween After(float seconds) => With(_delay = seconds);

    public Tween Loop(int count = Forever, LoopMode mode = LoopMode.Restart) => With((_passes, _loopMode) = (count, mode));

    public Tween OnRealTime(bool realTime = true) => With(RealTime = realTime);

    /// <summary>The tween dies when the node is destroyed.</summary>
    public Tween LinkedTo(Node node) => With(_link = node);

    public Tween OwnedBy(object owner) => With(Owner = owner);

    public Tween OnStart(Action callback) => With(_starting += callback);

    public Tween OnUpdate(Action callback) => With(_updated += callback);

    public Tween Then(Action callback) => With(_completed += callback);

    public void Kill() => IsActive = false;

    /// <summary>Jumps to the end and completes now. An endless tween is just killed.</summary>
    public void Complete()
    {
        if (_passes != Forever)
            Seek(float.MaxValue);
        Kill();
    }

    /// <summary>Ends when the tween has completed or was killed.</summary>
    public Wait Finished(CancellationToken token = default) => Wait.Until(() => !IsActive, token);

    internal void Advance(float seconds) => Seek(_elapsed + (Paused ? 0 : seconds * Speed));

    internal void Seek(float time)
    {
        if (_link is { IsDestroyed: true })
            Kill();

        _elapsed = time;
        if (!IsActive || _elapsed < _delay)
            return;

        if (!_begun)
        {
            _begun = true;
            _starting?.Invoke();
            Begin();
        }

        var progress = Duration > 0 ? (_elapsed - _delay) / Duration : Math.Max(_passes, 1);
        var finished = _passes != Forever && progress >= _passes - 1e-5f;
        var reached = finished ? Math.Max(_passes, 1) - 1 : (int)progress;
        if (reached != _pass)
            NextPass();

        _pass = reached;
        Apply(Shape(finished ? 1 : progress - _pass));
        _updated?.Invoke();
        if (finished && IsActive)
        {
            Kill();
            _completed?.Invoke();
        }
    }

    internal virtual void Rewind() => (IsActive, _elapsed, _pass) = (true, 0, 0);

    private protected virtual void Begin() { }

    private protected virtual void NextPass() { }

    private protected abstract void Apply(float amount);

    private float Shape(float t)
    {
        if (_loopMode == LoopMode.BackAndForth && _pass % 2 == 1)
            t = 1 - t;

        var amount = _curve?.Evaluate(t) ?? _ease.Apply(t);
        return _loopMode == LoopMode.Accumulate ? _pass + amount : amount;
    }

    private Tween With<T>(T _) => this;
}
