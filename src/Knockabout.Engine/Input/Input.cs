namespace Knockabout.Engine;

/// <summary>Keys and pointer as of this frame. The pointer stands for a finger, the wheel for a pinch.</summary>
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

    /// <summary>A and D or the side arrows: -1, 0 or 1.</summary>
    public static float Horizontal => Axis(Key.A, Key.Left, Key.D, Key.Right);

    public static float Vertical => Axis(Key.S, Key.Down, Key.W, Key.Up);

    /// <summary>A finger is down or a control key is held: the keys count wherever the game waits for a touch.</summary>
    public static bool Touching => PointerHeld || Horizontal != 0 || Vertical != 0 || IsHeld(Key.Space) || IsHeld(Key.E);

    public static bool IsHeld(Key key) => !Feed.KeysCaptured && Feed.IsHeld(key);

    public static bool WasPressed(Key key) => !Feed.KeysCaptured && Feed.WasPressed(key);

    private static float Axis(Key minus, Key otherMinus, Key plus, Key otherPlus) =>
        (IsHeld(plus) || IsHeld(otherPlus) ? 1 : 0) - (IsHeld(minus) || IsHeld(otherMinus) ? 1 : 0);
}
