namespace Knockabout.Engine;

/// <summary>What the host tells the game about the application as a whole.</summary>
public sealed class App : IShared
{
    public const string CompanyName = "Tavrix";
    public const string ProductName = "Knockabout";

    public static App Current => World.Current.Local<App>();

    public event Action<bool>? FocusChanged;

    public event Action<bool>? PauseChanged;

    public event Action? Quitting;

    /// <summary>While false the host runs no frames.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>The most frames that the host runs in a second. Some rules count frames, so there is always a cap.</summary>
    public int FrameRate { get; set; } = 60;

    public bool QuitRequested { get; private set; }

    /// <summary>Asks the host to close the window after this frame.</summary>
    public void RequestQuit() => QuitRequested = true;

    /// <summary>Losing focus also pauses, as it does on a phone.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Input.Feed.ReleaseAll();
        Raise(() => FocusChanged?.Invoke(focused));
        Raise(() => PauseChanged?.Invoke(!focused));
    }

    /// <summary>Sends pause, lets the caller switch the windows off, then sends quit.</summary>
    public void Quit(Action closeWindows)
    {
        if (HasFocus)
            Raise(() => PauseChanged?.Invoke(true));
        Raise(closeWindows);
        Raise(() => Quitting?.Invoke());
    }

    private static void Raise(Action notification) => World.Current.Run(() => Log.Guard(notification));
}
