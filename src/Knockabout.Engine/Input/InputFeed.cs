namespace Knockabout.Engine;

/// <summary>Collects raw events between frames. A press lasts at least one frame, however quickly it was let go.</summary>
public sealed class InputFeed : WorldSystem
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _tapped = new bool[KeyCount];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private Vector2 _nextPointer;
    private bool _pointerDown;
    private bool _pointerTapped;
    private float _nextWheel;
    private string _nextText = "";

    /// <summary>Set by a text field while it has the keyboard, which hides the keys from the rest of the game.</summary>
    public bool KeysCaptured { get; set; }

    /// <summary>
    /// The pointer and each key that holds a button count as a finger. While this is off, only the first is heard.
    /// </summary>
    public bool WantsSeveralTouches { get; set; } = true;

    /// <summary>The characters typed since the last frame.</summary>
    public string TypedText { get; private set; } = "";

    internal Vector2 Pointer { get; private set; }

    internal bool PointerHeld { get; private set; }

    internal bool PointerWasHeld { get; private set; }

    internal float Wheel { get; private set; }

    protected internal override int Order => -100;

    public void SetKey(Key key, bool isDown)
    {
        _tapped[(int)key] |= isDown && !_down[(int)key];
        _down[(int)key] = isDown;
    }

    public void MovePointer(Vector2 screenPosition) => _nextPointer = screenPosition;

    public void SetPointerDown(bool isDown)
    {
        _pointerTapped |= isDown && !_pointerDown;
        _pointerDown = isDown;
    }

    public void TurnWheel(float notches) => _nextWheel += notches;

    public void Type(string text) => _nextText += text;

    public void ReleaseAll()
    {
        Array.Clear(_down);
        _pointerDown = false;
    }

    /// <summary>Reads a key even while a text field has captured the keyboard.</summary>
    public bool IsHeld(Key key) => _held[(int)key];

    /// <inheritdoc cref="IsHeld"/>
    public bool WasPressed(Key key) => _pressed[(int)key];

    protected internal override void BeginFrame()
    {
        for (var key = 0; key < KeyCount; key++)
            (_held[key], _pressed[key], _tapped[key]) = (_down[key] || _tapped[key], _tapped[key], false);

        (Pointer, PointerWasHeld, PointerHeld, _pointerTapped) =
            (_nextPointer, PointerHeld, _pointerDown || _pointerTapped, false);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (TypedText, _nextText) = (_nextText, "");
    }
}
