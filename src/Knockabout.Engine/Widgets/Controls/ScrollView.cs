namespace Knockabout.Engine;

/// <summary>Moves its content along one axis by drag, wheel and inertia. While it is disabled the content stays put.</summary>
public sealed class ScrollView : WidgetPart, IDragHandler, IWheelHandler
{
    private const float Friction = 3;
    private const float SpringRate = 14;
    private const float WheelSpeed = 420;
    private const float RestSpeed = 4;

    private bool _dragging;
    private float _grip;
    private float _speed;
    private float _lastOffset;
    private float _lastPosition;

    /// <summary>Raised with <see cref="Position"/> late in every frame in which it changed, whoever changed it.</summary>
    public Signal<float> Scrolled { get; } = new();

    public Widget Content { get; set; } = null!;

    /// <summary>The window that the content moves behind: its parent.</summary>
    public Widget Viewport => Content.Parent!;

    public bool IsVertical { get; set; }

    public ScrollMovement Movement { get; set; }

    /// <summary>
    /// In units: how deep the content fades out at an edge of the viewport beyond which there is more of it, so that a
    /// name cut at the edge reads as going on and not as cut in two.
    /// </summary>
    public float EdgeFade { get; set; } = 28;

    /// <summary>Of the content, in units a second.</summary>
    public Vector2 Velocity { get => IsVertical ? new(0, _speed) : new(_speed, 0); set => _speed = value[Axis]; }

    /// <summary>
    /// Counts <see cref="Position"/> from the right end of a sideways list: one that is read from the right starts there,
    /// and whoever scrolls it to its start still asks for 0.
    /// </summary>
    public bool FromRight { get; set; }

    /// <summary>
    /// 0 with the content's left (or bottom) end in view, 1 with its right (or top) end; beyond while it is overdrawn. A
    /// sideways list <see cref="FromRight"/> counts the other way.
    /// </summary>
    public float Position
    {
        get
        {
            var (low, high) = Limits;
            if (high - low <= 0.01f)
                return 0;
            var position = (high - Offset) / (high - low);
            return Turns ? 1 - position : position;
        }
        set
        {
            Content.RebuildLayout();
            var (low, high) = Limits;
            var offset = float.Lerp(high, low, Turns ? 1 - value : value);
            if (MathF.Abs(offset - Offset) > 0.01f)
                (Offset, _speed) = (offset, 0);
        }
    }

    private int Axis => IsVertical ? 1 : 0;

    private bool Turns => FromRight && !IsVertical;

    private float Offset { get => Content.Offset[Axis]; set => Content.Offset = Content.Offset.WithElement(Axis, value); }

    private float Overdrawn => Offset - Math.Clamp(Offset, Limits.Low, Limits.High);

    /// <summary>
    /// The offsets at which the content's ends meet the viewport's. Content that is too short rests by its pivot.
    /// </summary>
    private (float Low, float High) Limits
    {
        get
        {
            var offset = Offset;
            var (view, content) = (Viewport.Bounds, Content.Bounds.Transformed(Widget.Flatten(Content.Node)));
            var high = offset + view.Min[Axis] - content.Min[Axis];
            var spare = view.Size[Axis] - content.Size[Axis];
            var rest = high + spare * Content.Pivot[Axis];
            return spare < 0 ? (high + spare, high) : (rest, rest);
        }
    }

    /// <summary>Scrolls so that a widget inside the content is as near the middle of the viewport as the ends allow.</summary>
    public void CenterOn(Widget item)
    {
        Content.RebuildLayout();
        var away = Viewport.ToLocal(item.ScreenBounds.Center)[Axis] - Viewport.Bounds.Center[Axis];
        (Offset, _speed) = (Math.Clamp(Offset - away, Limits.Low, Limits.High), 0);
    }

    void IDragHandler.OnDragStart(Pointer pointer) =>
        (_dragging, _grip) = (true, Offset - Viewport.ToLocal(pointer.Position)[Axis]);

    void IDragHandler.OnDrag(Pointer pointer)
    {
        if (!_dragging)
            return;
        var wanted = _grip + Viewport.ToLocal(pointer.Position)[Axis];
        var allowed = Math.Clamp(wanted, Limits.Low, Limits.High);
        var give = Movement == ScrollMovement.Elastic ? Viewport.Bounds.Size[Axis] * 0.3f : 0;
        Offset = allowed + (give > 0 ? give * MathF.Tanh((wanted - allowed) / give / 2) : 0);
    }

    void IDragHandler.OnDragEnd(Pointer pointer) => _dragging = false;

    void IWheelHandler.OnWheel(float notches) => _speed += notches * WheelSpeed * (IsVertical ? -1 : 1);

    protected override void OnDisable() => (_dragging, _speed) = (false, 0);

    protected internal override void Adjust(ref Appearance appearance)
    {
        if (EdgeFade <= 0 || Content is not { Node.ActiveInWorld: true })
            return;
        var (low, high) = Limits;
        var (before, after) = (Math.Clamp(high - Offset, 0, EdgeFade), Math.Clamp(Offset - low, 0, EdgeFade));
        appearance.Feather = IsVertical ? new Insets(0, after, 0, before) : new Insets(before, 0, after, 0);
    }

    protected override void OnLateUpdate()
    {
        var delta = Clock.UnscaledDelta;
        if (!_dragging)
            Coast(delta);
        else if (delta > 0)
            _speed = float.Lerp(_speed, (Offset - _lastOffset) / delta, MathF.Min(1, delta * 15));

        if (Offset == _lastOffset && MathF.Abs(Position - _lastPosition) < 1e-5f)
            return;
        (_lastOffset, _lastPosition) = (Offset, Position);
        Scrolled?.Invoke(_lastPosition);
    }

    private void Coast(float delta)
    {
        if (_speed != 0)
            Offset += _speed * delta;
        var over = Overdrawn;
        var beyond = MathF.Abs(over) > 0.01f;
        _speed *= MathF.Exp(-delta * (beyond ? 2 * SpringRate : Friction));
        if (MathF.Abs(_speed) < RestSpeed || (beyond && Movement == ScrollMovement.Clamped))
            _speed = 0;
        if (beyond)
            Offset -= Movement == ScrollMovement.Clamped || MathF.Abs(over) < 0.5f
                ? over
                : over * (1 - MathF.Exp(-SpringRate * delta));
    }
}
