namespace Knockabout.Engine;

/// <summary>Collects raw events between frames. A press lasts at least one frame, however quickly it was let go.</summary>
public sealed class InputFeed : WorldSystem
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;
    private static readonly int PadButtonCount = Enum.GetValues<PadButton>().Length;

    private readonly bool[] _down = new bool[KeyCount];
    private readonly bool[] _tapped = new bool[KeyCount];
    private readonly bool[] _held = new bool[KeyCount];
    private readonly bool[] _pressed = new bool[KeyCount];
    private Vector2 _nextPointer;
    private bool _pointerDown;
    private bool _pointerTapped;
    private float _nextWheel;
    private string _nextText = "";
    private readonly bool[] _padDown = new bool[PadButtonCount];
    private readonly bool[] _padTapped = new bool[PadButtonCount];
    private readonly bool[] _padHeld = new bool[PadButtonCount];
    private readonly bool[] _padPressed = new bool[PadButtonCount];
    private Vector2 _nextStick;
    private PadLayout? _nextPad;
    private bool _padPulledOut;
    private bool _keyTapped;
    private bool _pointerMoved;
    private PadRumble? _rumble;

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

    /// <summary>The gamepad in use, or null while none is plugged in.</summary>
    public PadLayout? Pad { get; private set; }

    /// <summary>True in the one frame after the pad in use was pulled out.</summary>
    public bool PadLost { get; private set; }

    /// <summary>The left stick as the pad reports it, x right and y up, each -1 to 1, before any dead zone.</summary>
    internal Vector2 RawStick { get; private set; }

    /// <summary>The device that was pressed, tilted or moved last.</summary>
    public InputDevice LastDevice { get; private set; } = InputDevice.Pointer;

    protected internal override int Order => -100;

    public void SetKey(Key key, bool isDown)
    {
        _tapped[(int)key] |= isDown && !_down[(int)key];
        _keyTapped |= isDown && !_down[(int)key];
        _down[(int)key] = isDown;
    }

    public void MovePointer(Vector2 screenPosition) => _nextPointer = screenPosition;

    /// <summary>A pad was plugged in, or touched while another was in use: it is the one the game now reads.</summary>
    public void ConnectPad(PadLayout layout) => _nextPad = layout;

    /// <summary>The pad in use was pulled out: its buttons let go and its stick centres.</summary>
    public void DisconnectPad()
    {
        Array.Clear(_padDown);
        Array.Clear(_padTapped);
        _nextStick = Vector2.Zero;
        _nextPad = null;
        _padPulledOut = true;
    }

    public void SetPadButton(PadButton button, bool isDown)
    {
        _padTapped[(int)button] |= isDown && !_padDown[(int)button];
        _padDown[(int)button] = isDown;
    }

    /// <param name="tilt">x right and y up, each -1 to 1.</param>
    public void SetPadStick(Vector2 tilt) => _nextStick = Vector2.Clamp(tilt, -Vector2.One, Vector2.One);

    /// <summary>Asks the pad in use to shake; the device reads it with <see cref="TakeRumble"/>.</summary>
    public void Rumble(PadRumble rumble) => _rumble = _rumble is { } asked ? asked.With(rumble) : rumble;

    /// <summary>The shake asked for since the last call, if any.</summary>
    public PadRumble? TakeRumble()
    {
        var rumble = _rumble;
        _rumble = null;
        return rumble;
    }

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
        Array.Clear(_padDown);
        _nextStick = Vector2.Zero;
        _pointerDown = false;
    }

    /// <summary>Reads a key even while a text field has captured the keyboard.</summary>
    public bool IsHeld(Key key) => _held[(int)key];

    /// <inheritdoc cref="IsHeld"/>
    public bool WasPressed(Key key) => _pressed[(int)key];

    internal bool IsHeld(PadButton button) => _padHeld[(int)button];

    internal bool WasPressed(PadButton button) => _padPressed[(int)button];

    protected internal override void BeginFrame()
    {
        for (var key = 0; key < KeyCount; key++)
            (_held[key], _pressed[key], _tapped[key]) = (_down[key] || _tapped[key], _tapped[key], false);

        _pointerMoved = _nextPointer != Pointer || (_pointerDown || _pointerTapped) && !PointerHeld;
        (Pointer, PointerWasHeld, PointerHeld, _pointerTapped) =
            (_nextPointer, PointerHeld, _pointerDown || _pointerTapped, false);
        (Wheel, _nextWheel) = (_nextWheel, 0);
        (TypedText, _nextText) = (_nextText, "");
        BeginPadFrame();
    }

    private void BeginPadFrame()
    {
        var padTapped = false;
        for (var button = 0; button < PadButtonCount; button++)
        {
            padTapped |= _padTapped[button];
            (_padHeld[button], _padPressed[button], _padTapped[button]) =
                (_padDown[button] || _padTapped[button], _padTapped[button], false);
        }

        var tilted = _nextStick.Length() > Input.StickDeadZone && RawStick.Length() <= Input.StickDeadZone;
        (RawStick, Pad, PadLost, _padPulledOut) = (_nextStick, _nextPad, _padPulledOut, false);

        if (padTapped || tilted)
            LastDevice = InputDevice.Pad;
        else if (_keyTapped)
            LastDevice = InputDevice.Keys;
        else if (_pointerMoved)
            LastDevice = InputDevice.Pointer;
        _keyTapped = false;
    }
}
