using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Passes the keyboard and the mouse on to the game.</summary>
internal static class InputReader
{
    private static readonly (KeyboardKey Source, Key Key)[] Keys =
    [
        .. Enumerable.Range(0, 26).Select(i => (KeyboardKey.A + i, Key.A + i)),
        .. Enumerable.Range(0, 10).Select(i => (KeyboardKey.Zero + i, Key.Digit0 + i)),
        (KeyboardKey.Left, Key.Left), (KeyboardKey.Right, Key.Right), (KeyboardKey.Up, Key.Up), (KeyboardKey.Down, Key.Down),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.Enter, Key.Enter),
        (KeyboardKey.Tab, Key.Tab),
        (KeyboardKey.Backspace, Key.Backspace), (KeyboardKey.Delete, Key.Delete), (KeyboardKey.Home, Key.Home),
        (KeyboardKey.End, Key.End), (KeyboardKey.Grave, Key.Backquote), (KeyboardKey.LeftShift, Key.Shift),
        (KeyboardKey.LeftControl, Key.Control),
    ];

    /// <summary>
    /// The keys that went down since the last frame, in order. The queue holds taps that began and ended between two
    /// frames, which the key states never show.
    /// </summary>
    public static List<KeyboardKey> TakeTaps()
    {
        var taps = new List<KeyboardKey>();
        for (int tapped; (tapped = Raylib.GetKeyPressed()) != 0;)
            taps.Add((KeyboardKey)tapped);
        return taps;
    }

    /// <param name="taps">What <see cref="TakeTaps"/> gave in this frame.</param>
    /// <param name="scale">Framebuffer pixels per logical unit, which the pointer is given in.</param>
    public static void Feed(InputFeed feed, List<KeyboardKey> taps, bool quickClick, float scale)
    {
        // Alt+Enter switches full screen, and is no Enter for the game.
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);

        foreach (var tapped in taps)
        {
            foreach (var (source, key) in Keys)
            {
                if (source == tapped && !(alt && source == KeyboardKey.Enter))
                    feed.SetKey(key, true);
            }
        }

        foreach (var (source, key) in Keys)
        {
            if (alt && source == KeyboardKey.Enter)
                continue;
            // A held key repeats in a text field, as it does everywhere else on a desktop.
            if (feed.KeysCaptured && Raylib.IsKeyPressedRepeat(source))
                feed.SetKey(key, false);

            feed.SetKey(key, Raylib.IsKeyDown(source));
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0;)
            feed.Type(char.ConvertFromUtf32(character));

        // The window library's own scaling is set once when the window opens and misses a move to another screen.
        Raylib.SetMouseScale(1, 1);
        var mouse = Raylib.GetMousePosition() / Display.CoordinatesPerPixel / scale;
        feed.MovePointer(new Vector2(mouse.X, Screen.Size.Y - mouse.Y));
        if (quickClick)
            feed.SetPointerDown(true);
        feed.SetPointerDown(Raylib.IsMouseButtonDown(MouseButton.Left));
        feed.TurnWheel(Raylib.GetMouseWheelMove());
    }
}
