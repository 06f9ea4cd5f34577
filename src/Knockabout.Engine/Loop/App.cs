namespace Knockabout.Engine;

/// <summary>What the host tells the game about the application as a whole.</summary>
public sealed class App : IShared
{
    public const string CompanyName = "Tavrix";
    public const string ProductName = "Knockabout";

    public static App Current => World.Current.Local<App>();

    public Signal<bool> FocusChanged { get; } = new();

    public Signal<bool> PauseChanged { get; } = new();

    public Signal Quitting { get; } = new();

    /// <summary>While false the host runs no frames.</summary>
    public bool HasFocus { get; private set; } = true;

    /// <summary>
    /// The frame rate the game asks for, as an app on a phone does. The desktop's window follows its display instead,
    /// in step with its refresh: the rules count on the physics step and on <see cref="Clock.Sixtieths"/>, not on frames.
    /// </summary>
    public int FrameRate { get; set; } = 60;

    /// <summary>Losing focus also pauses, as it does on a phone.</summary>
    public void SetFocus(bool focused)
    {
        if (focused == HasFocus)
            return;

        HasFocus = focused;
        Input.Feed.ReleaseAll();
        Raise(FocusChanged, focused);
        Raise(PauseChanged, !focused);
    }

    /// <summary>Sends pause, lets the caller switch the windows off, then sends quit.</summary>
    public void Quit(Action closeWindows)
    {
        if (HasFocus)
            Raise(PauseChanged, true);
        Raise(closeWindows);
        Raise(Quitting);
    }

    private static void Raise(Action? handlers) => World.Current.Run(() => Log.GuardEach(handlers));

    private static void Raise(Signal handlers) => World.Current.Run(handlers.InvokeGuarded);

    private static void Raise(Signal<bool> handlers, bool value) => World.Current.Run(() => handlers.InvokeGuarded(value));
}
