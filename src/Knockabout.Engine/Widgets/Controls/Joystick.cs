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

    /// <summary>Up to length 1, y up.</summary>
    public Vector2 Direction { get; private set; }

    public void ShowBackground() => Background.Node.Active = true;

    public void HideBackground() => Background.Node.Active = false;

    /// <summary>Lets go of the stick, even if the pointer is still down.</summary>
    public void ResetInput()
    {
        _pointer = null;
        Direction = Handle.Offset = Vector2.Zero;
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
        if (_pointer == null)
            return;
        var reach = Background.Width / 2;
        var pull = (Background.ToLocal(_pointer.Position) - Background.Bounds.Center) / reach;
        pull /= MathF.Max(1, pull.Length());
        Direction = pull.Length() > DeadZone ? pull : Vector2.Zero;
        Handle.Offset = pull * reach * 0.7f;
    }
}
