namespace Knockabout.Engine;

/// <summary>A stick worked by pressing anywhere in its rectangle and dragging.</summary>
public sealed class Joystick : WidgetPart, IPressHandler
{
    private Pointer? _pointer;
    private Vector2? _home;

    /// <summary>The ring, a child of this widget. Its half width is the stick's reach.</summary>
    public Widget Background { get; set; } = null!;

    /// <summary>The knob, a child of the ring.</summary>
    public Widget Handle { get; set; } = null!;

    /// <summary>The ring appears under the press and goes away on release.</summary>
    public bool IsFloating { get; set; }

    public float DeadZone { get; set; } = 0.08f;

    /// <summary>
    /// Up to length 1, y up. It is read from where the pointer stands in this frame, so that whoever steers by it before
    /// the updates, such as an early tick, has this frame's drag and not the last one's.
    /// </summary>
    public Vector2 Direction
    {
        get
        {
            if (_pointer is null)
                return Vector2.Zero;

            var pull = Pull(_pointer);
            return pull.Length() > DeadZone ? pull : Vector2.Zero;
        }
    }

    public void ShowBackground() => Background.Node.Active = true;

    public void HideBackground() => Background.Node.Active = false;

    /// <summary>Lets go of the stick, even if the pointer is still down.</summary>
    public void ResetInput()
    {
        _pointer = null;
        Handle.Offset = Vector2.Zero;
        Background.Offset = _home ?? Background.Offset;
    }

    void IPressHandler.OnPress(Pointer pointer)
    {
        _pointer = pointer;
        ShowBackground();
        if (IsFloating)
        {
            _home ??= Background.Offset;
            Background.Node.LocalPosition = new Vector3(Widget.ToLocal(pointer.Position) - Background.Bounds.Center, 0);
        }
        OnUpdate();
    }

    void IPressHandler.OnRelease(Pointer pointer)
    {
        ResetInput();
        if (IsFloating)
            HideBackground();
    }

    protected override void OnDisable() => ResetInput();

    protected override void OnUpdate()
    {
        if (_pointer is not null)
            Handle.Offset = Pull(_pointer) * Background.Width / 2 * 0.7f;
    }

    private Vector2 Pull(Pointer pointer)
    {
        var pull = (Background.ToLocal(pointer.Position) - Background.Bounds.Center) / (Background.Width / 2);
        return pull / MathF.Max(1, pull.Length());
    }
}
