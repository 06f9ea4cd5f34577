namespace Knockabout.Engine;

/// <summary>A way to move between a window's controls.</summary>
public enum NavDirection
{
    None,
    Up,
    Down,
    Left,
    Right,
}

/// <summary>
/// What the hand asks of a window this frame, whichever device it is on: the D-pad, the left stick and the arrows move,
/// Tab and Shift+Tab go in order, South, Enter and Space press, East and Escape go back, the shoulders and Q and E turn
/// pages. A direction held repeats, first after <see cref="RepeatDelay"/> and then every <see cref="RepeatInterval"/>
/// of real time, so that a paused game still walks its windows.
/// </summary>
public static class Nav
{
    public const float RepeatDelay = 0.4f;

    public const float RepeatInterval = 0.12f;

    /// <summary>How far the stick must lean, past its dead zone, to count as a direction; it lets go under half of it.</summary>
    public const float StickThreshold = 0.5f;

    /// <summary>A step to take this frame: on the press, then on each repeat while the direction is held.</summary>
    public static NavDirection Direction => Intents.Direction;

    /// <summary>The direction held now, without repeats.</summary>
    public static NavDirection Held => Intents.Held;

    /// <summary>1 for Tab, -1 for Shift+Tab, 0 otherwise; it repeats as a direction does.</summary>
    public static int Tab => Intents.Tab;

    /// <summary>South, Enter or Space went down this frame.</summary>
    public static bool Press => Intents.Press;

    /// <summary>South, Enter or Space is held.</summary>
    public static bool PressHeld => Intents.PressHeld;

    /// <summary>East or Escape went down this frame.</summary>
    public static bool Back => Intents.Back;

    /// <summary>-1 for the left shoulder or Q, 1 for the right shoulder or E, 0 otherwise.</summary>
    public static int Page => Intents.Page;

    /// <summary>Anything of the above this frame, a held direction included.</summary>
    public static bool Any => Intents.Direction != NavDirection.None || Intents.Held != NavDirection.None || Intents.Tab != 0
        || Intents.Press || Intents.Back || Intents.Page != 0;

    private static NavIntents Intents => World.Current.Local<NavIntents>().Now;
}

/// <summary>Reads <see cref="Nav"/>'s intents from the input once a frame.</summary>
internal sealed class NavIntents : WorldSystem
{
    private int _frame = -1;
    private int _repeating;
    private int _repeatingTab;
    private float _nextRepeat;
    private float _nextTabRepeat;
    private bool _stickLeaning;

    public NavDirection Direction { get; private set; }

    public NavDirection Held { get; private set; }

    public int Tab { get; private set; }

    public bool Press { get; private set; }

    public bool PressHeld { get; private set; }

    public bool Back { get; private set; }

    public int Page { get; private set; }

    /// <summary>This frame's intents, read now if the frame began before this was first asked for.</summary>
    public NavIntents Now
    {
        get
        {
            if (_frame != Clock.Frame)
                Read();
            return this;
        }
    }

    protected internal override int Order => -90;

    protected internal override void BeginFrame() => Read();

    private void Read()
    {
        _frame = Clock.Frame;
        var now = Clock.UnscaledTime;

        Held = HeldDirection();
        int step;
        (step, _repeating, _nextRepeat) = Repeat((int)Held, _repeating, _nextRepeat, now);
        Direction = (NavDirection)step;

        var shift = Input.IsHeld(Key.Shift);
        var tab = Input.IsHeld(Key.Tab) ? shift ? -1 : 1 : 0;
        (Tab, _repeatingTab, _nextTabRepeat) = Repeat(tab, _repeatingTab, _nextTabRepeat, now);

        Press = Input.WasPressed(PadButton.South) || Input.WasPressed(Key.Enter) || Input.WasPressed(Key.Space);
        PressHeld = Input.IsHeld(PadButton.South) || Input.IsHeld(Key.Enter) || Input.IsHeld(Key.Space);
        Back = Input.WasPressed(PadButton.East) || Input.WasPressed(Key.Escape);
        Page = (Input.WasPressed(PadButton.RightShoulder) || Input.WasPressed(Key.E) ? 1 : 0)
            - (Input.WasPressed(PadButton.LeftShoulder) || Input.WasPressed(Key.Q) ? 1 : 0);
    }

    /// <summary>The step to take for what is held (0 for nothing), and what repeats from when.</summary>
    private static (int Step, int Repeating, float Next) Repeat(int held, int repeating, float next, float now)
    {
        if (held == 0)
            return (0, 0, 0);
        if (held != repeating)
            return (held, held, now + Nav.RepeatDelay);
        if (now < next)
            return (0, repeating, next);
        // A long frame repeats once, not once for every interval it covered.
        return (held, repeating, MathF.Max(next + Nav.RepeatInterval, now));
    }

    private NavDirection HeldDirection()
    {
        if (Pick(Input.IsHeld(PadButton.Up), Input.IsHeld(PadButton.Down), Input.IsHeld(PadButton.Left),
                Input.IsHeld(PadButton.Right)) is var pad and not NavDirection.None)
            return pad;
        if (Pick(Input.IsHeld(Key.Up), Input.IsHeld(Key.Down), Input.IsHeld(Key.Left), Input.IsHeld(Key.Right)) is var keys
            and not NavDirection.None)
            return keys;

        var stick = Input.Stick;
        var lean = MathF.Max(MathF.Abs(stick.X), MathF.Abs(stick.Y));
        _stickLeaning = lean >= (_stickLeaning ? Nav.StickThreshold / 2 : Nav.StickThreshold);
        if (!_stickLeaning)
            return NavDirection.None;
        return MathF.Abs(stick.X) >= MathF.Abs(stick.Y)
            ? stick.X > 0 ? NavDirection.Right : NavDirection.Left
            : stick.Y > 0 ? NavDirection.Up : NavDirection.Down;
    }

    // Two opposite ways held at once cancel; of two crossing ways, the vertical one wins, as lists are mostly columns.
    private static NavDirection Pick(bool up, bool down, bool left, bool right) =>
        up != down ? up ? NavDirection.Up : NavDirection.Down
        : left != right ? left ? NavDirection.Left : NavDirection.Right
        : NavDirection.None;
}
