namespace Knockabout.Engine;

/// <summary>
/// Keys, pointer and gamepad as of this frame. The pointer stands for a finger, the wheel for a pinch, the stick for the
/// on-screen joystick.
/// </summary>
public static class Input
{
    /// <summary>Where the window, or a script, puts its events.</summary>
    public static InputFeed Feed => World.Current.Local<InputFeed>();

    /// <summary>In screen pixels, y up.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    public static bool PointerHeld => Feed.PointerHeld;

    public static bool PointerPressed => Feed.PointerHeld && !Feed.PointerWasHeld;

    public static bool PointerReleased => !Feed.PointerHeld && Feed.PointerWasHeld;

    /// <summary>Notches turned this frame; away from the player is positive.</summary>
    public static float Wheel => Feed.Wheel;

    /// <summary>A and D, the side arrows or the sides of the pad's cross: -1, 0 or 1.</summary>
    public static float Horizontal => Axis(Key.A, Key.Left, PadButton.Left, Key.D, Key.Right, PadButton.Right);

    public static float Vertical => Axis(Key.S, Key.Down, PadButton.Down, Key.W, Key.Up, PadButton.Up);

    /// <summary>
    /// A finger is down, or a control key or pad button is held, or the stick leans: they count wherever the game waits
    /// for a touch.
    /// </summary>
    public static bool Touching => PointerHeld || Horizontal != 0 || Vertical != 0 || Stick != Vector2.Zero
        || IsHeld(Key.Space) || IsHeld(Key.E) || IsHeld(PadButton.South) || IsHeld(PadButton.East);

    /// <summary>How far the stick may lean, of its whole travel, before it counts: a worn stick at rest reads up to this.</summary>
    public const float StickDeadZone = 0.2f;

    /// <summary>The gamepad in use, or null while none is plugged in.</summary>
    public static PadLayout? Pad => Feed.Pad;

    /// <summary>The device that was pressed, tilted or moved last, whose glyphs the prompts show.</summary>
    public static InputDevice LastDevice => Feed.LastDevice;

    /// <summary>
    /// The left stick, x right and y up, with a radial dead zone: zero inside it, and from there rescaled so that the
    /// edge of the zone is 0 and a full tilt is 1 in any direction.
    /// </summary>
    public static Vector2 Stick
    {
        get
        {
            var raw = Feed.RawStick;
            var length = raw.Length();
            if (length <= StickDeadZone)
                return Vector2.Zero;
            return raw / length * MathF.Min(1, (length - StickDeadZone) / (1 - StickDeadZone));
        }
    }

    public static bool IsHeld(PadButton button) => Feed.IsHeld(button);

    public static bool WasPressed(PadButton button) => Feed.WasPressed(button);

    public static bool IsHeld(Key key) => !Feed.KeysCaptured && Feed.IsHeld(key);

    public static bool WasPressed(Key key) => !Feed.KeysCaptured && Feed.WasPressed(key);

    private static float Axis(Key minus, Key otherMinus, PadButton padMinus, Key plus, Key otherPlus, PadButton padPlus) =>
        (IsHeld(plus) || IsHeld(otherPlus) || IsHeld(padPlus) ? 1 : 0)
        - (IsHeld(minus) || IsHeld(otherMinus) || IsHeld(padMinus) ? 1 : 0);
}
