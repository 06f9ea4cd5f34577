namespace Knockabout.Game;

/// <summary>Turns the pointer over something into events for logic classes.</summary>
public abstract class TapCatcher : Component
{
    private Vector2? _lastPointer;

    public Signal OnEnter { get; } = new();
    public Signal OnExit { get; } = new();
    public Signal OnDown { get; } = new();
    public Signal OnUp { get; } = new();

    /// <summary>Released over the same thing that was pressed.</summary>
    public Signal OnClick { get; } = new();

    private bool IsOver { get; set; }
    private bool IsPressed { get; set; }

    protected abstract bool IsAt(Vector2 pointer);

    /// <summary>Called with each event's name just before it is raised.</summary>
    protected virtual void Trace(string happening)
    {
    }

    protected override void OnDisable() => (_lastPointer, IsOver, IsPressed) = (null, false, false);

    protected override void OnUpdate()
    {
        // Finding what lies under the pointer is not free, and most frames the pointer does nothing.
        if (Input.Pointer == _lastPointer && !Input.PointerPressed && !Input.PointerReleased)
            return;

        _lastPointer = Input.Pointer;
        if (IsAt(Input.Pointer) != IsOver)
        {
            IsOver = !IsOver;
            Raise(IsOver ? "Enter" : "Exit", IsOver ? OnEnter : OnExit);
        }

        if (Input.PointerPressed && IsOver)
        {
            IsPressed = true;
            Raise("Down", OnDown);
        }
        else if (Input.PointerReleased && IsPressed)
        {
            IsPressed = false;
            Raise("Up", OnUp);
            if (IsOver)
                Raise("Click", OnClick);
        }
    }

    private void Raise(string happening, Signal listeners)
    {
        Trace(happening);
        listeners.Invoke();
    }
}
