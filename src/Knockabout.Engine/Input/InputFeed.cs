namespace Knockabout.Engine;

/// <summary>Collects raw events between frames. A press lasts at least one frame, however quickly it was let go.</summary>
public sealed class InputFeed : WorldSystem
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] down = new bool[KeyCount];
    private readonly bool[] tapped = new bool[KeyCount];
    private readonly bool[] held = new bool[KeyCount];
    private readonly bool[] pressed = new bool[KeyCount];
    private Vector2 nextPointer;
    private bool pointerDown;
    private bool pointerTapped;
    private float nextWheel;
    private string nextText = "";

    /// <summary>Set by a text field while it has the keyboard, which hides the keys from the rest of the game.</summary>
    public bool KeysCaptured { get; set; }

    /// <summary>The pointer and each key that holds a button count as a finger. While this is off, only the first is heard.</summary>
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
        tapped[(int)key] |= isDown && !down[(int)key];
        down[(int)key] = isDown;
    }

    public void MovePointer(Vector2 screenPosition) => nextPointer = screenPosition;

    public void SetPointerDown(bool isDown)
    {
        pointerTapped |= isDown && !pointerDown;
        pointerDown = isDown;
    }

    public void TurnWheel(float notches) => nextWheel += notches;

    public void Type(string text) => nextText += text;

    public void ReleaseAll()
    {
        Array.Clear(down);
        pointerDown = false;
    }

    /// <summary>Reads a key even while a text field has captured the keyboard.</summary>
    public bool IsHeld(Key key) => held[(int)key];

    /// <inheritdoc cref="IsHeld"/>
    public bool WasPressed(Key key) => pressed[(int)key];

    protected internal override void BeginFrame()
    {
        for (int key = 0; key < KeyCount; key++)
            (held[key], pressed[key], tapped[key]) = (down[key] || tapped[key], tapped[key], false);

        (Pointer, PointerWasHeld, PointerHeld, pointerTapped) = (nextPointer, PointerHeld, pointerDown || pointerTapped, false);
        (Wheel, nextWheel) = (nextWheel, 0);
        (TypedText, nextText) = (nextText, "");
    }
}
