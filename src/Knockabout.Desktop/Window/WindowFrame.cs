using System.Diagnostics;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>
/// The player's window as the desktop sees it: where it opens, full screen and back, the least size it may be made, and
/// how fast frames come. Its place is kept in a file of its own for the next start.
/// </summary>
internal sealed class WindowFrame
{
    private const int LeastWidth = 640, LeastHeight = 360;

    // Frames that mostly come this much sooner than the display's refresh say that vertical sync is not honoured, as on
    // a virtual screen or under software rendering; the frames are then capped at the refresh instead.
    private const double EarlyShare = 0.85;
    private const int FramesToJudge = 30;

    // A place kept this many frames unchanged is written down, so that even a game that is killed opens there again.
    private const int FramesToSettle = 30;

    private readonly string _placeFile;
    private readonly List<double> _frameSeconds = [];
    private long _lastFrame = Stopwatch.GetTimestamp();
    private WindowPlace _rest;
    private bool _fullScreen;
    private int _framesSeen;
    private WindowPlace? _kept;
    private WindowPlace? _seen;
    private int _framesUnchanged;
    private float _leastScale;
    private int _cap;

    /// <summary>Places the hidden window as it was last kept, or as a first start's, and shows it.</summary>
    public WindowFrame(string placeFile)
    {
        _placeFile = placeFile;
        var monitors = Monitors();
        // A display that names no monitor gets the 1280x720 window that the game has always opened.
        if (monitors.Count == 0)
            monitors.Add(new MonitorArea("", 0, 0, 1600, 900));
        var place = WindowPlacement.Restore(WindowPlace.Read(placeFile), monitors, Raylib.GetCurrentMonitor(), Least);
        Raylib.SetWindowSize(place.Width, place.Height);
        Raylib.SetWindowPosition(place.X, place.Y);
        AwaitSize(place.Width, place.Height);
        StartTrace.Mark("window placed");
        _rest = place with { FullScreen = false };
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        if (place.FullScreen)
            SwitchFullScreen(monitors.FindIndex(monitor => monitor.Name == place.Monitor));
    }

    /// <summary>The refresh rate of the window's monitor; 60 when the system does not say.</summary>
    public static int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : 60;

    /// <summary>In window coordinates: the least size scaled to the window's screen.</summary>
    private static (int Width, int Height) Least
    {
        get
        {
            var perUnit = Display.ContentScale * Display.CoordinatesPerPixel;
            return ((int)MathF.Ceiling(LeastWidth * perUnit), (int)MathF.Ceiling(LeastHeight * perUnit));
        }
    }

    /// <summary>The window's size in window coordinates.</summary>
    private static (int Width, int Height) Size
    {
        get
        {
            var perPixel = Display.CoordinatesPerPixel;
            return ((int)MathF.Round(Raylib.GetRenderWidth() * perPixel), (int)MathF.Round(Raylib.GetRenderHeight() * perPixel));
        }
    }

    /// <summary>Call once a frame, before the input is read.</summary>
    /// <param name="taps">The keys that went down since the last frame.</param>
    public void Tend(List<KeyboardKey> taps)
    {
        if (SwitchAsked(taps))
            SwitchFullScreen(Raylib.GetCurrentMonitor());
        if (!_fullScreen && !Raylib.IsWindowMinimized())
            KeepLeastSize();
        PaceFrames();
        KeepWhenSettled();
        // By the third frame the window system has answered for the place and the full screen asked for at the start.
        if (++_framesSeen == 3)
            FatalNotice.AppendToLog(Describe());
    }

    /// <summary>Keeps the window's place for the next start.</summary>
    public void Keep()
    {
        var place = Place();
        if (place != _kept)
            place.Write(_placeFile);
        _kept = place;
    }

    private WindowPlace Place() => _fullScreen ? _rest with { FullScreen = true } : _rest;

    private void KeepWhenSettled()
    {
        var place = Place();
        _framesUnchanged = place == _seen ? _framesUnchanged + 1 : 0;
        _seen = place;
        if (_framesUnchanged == FramesToSettle)
            Keep();
    }

    /// <summary>Such as "Display: window 1280x720, framebuffer 2560x1440, scale 2.00, 60 Hz, windowed".</summary>
    public string Describe()
    {
        var scale = Display.ContentScale;
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        return FormattableString.Invariant(
            $"Display: window {MathF.Round(width / scale)}x{MathF.Round(height / scale)}, framebuffer {width}x{height}, scale {scale:F2}, {RefreshRate} Hz, {(_fullScreen ? "full screen" : "windowed")}");
    }

    // F11 and Alt+Enter, and on a Mac the system's own Control-Command-F.
    private static bool SwitchAsked(List<KeyboardKey> taps)
    {
        if (taps.Contains(KeyboardKey.F11))
            return true;
        if (taps.Contains(KeyboardKey.Enter) && (Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt)))
            return true;
        return OperatingSystem.IsMacOS() && taps.Contains(KeyboardKey.F)
            && (Raylib.IsKeyDown(KeyboardKey.LeftControl) || Raylib.IsKeyDown(KeyboardKey.RightControl))
            && (Raylib.IsKeyDown(KeyboardKey.LeftSuper) || Raylib.IsKeyDown(KeyboardKey.RightSuper));
    }

    /// <summary>
    /// Borderless full screen on the monitor given, or back to the window as it was. The video mode is never changed, so
    /// the switch is quick and other windows keep their places.
    /// </summary>
    private void SwitchFullScreen(int monitor)
    {
        if (_fullScreen)
        {
            _fullScreen = false;
            if (OperatingSystem.IsMacOS())
                Raylib.ToggleFullscreen();
            else
                Raylib.ClearWindowState(ConfigFlags.UndecoratedWindow);
            Raylib.SetWindowSize(_rest.Width, _rest.Height);
            Raylib.SetWindowPosition(_rest.X, _rest.Y);
        }
        else
        {
            _fullScreen = true;
            var on = Math.Clamp(monitor < 0 ? Raylib.GetCurrentMonitor() : monitor, 0, Math.Max(0, Raylib.GetMonitorCount() - 1));
            var corner = Raylib.GetMonitorPosition(on);
            // The frame goes first, or a window manager would keep the room it took.
            if (!OperatingSystem.IsMacOS())
                Raylib.SetWindowState(ConfigFlags.UndecoratedWindow);
            Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
            Raylib.SetWindowSize(Raylib.GetMonitorWidth(on), Raylib.GetMonitorHeight(on));
            // A Mac keeps its menu bar over a borderless window. The system's own full screen at the size the window has
            // now, the monitor's, is its current mode, so no mode changes there either.
            if (OperatingSystem.IsMacOS())
                Raylib.ToggleFullscreen();
        }
        Keep();
    }

    // The window system answers a resize a moment later; the first frame and what is sized for it then fit the window.
    private static void AwaitSize(int width, int height)
    {
        for (var tries = 0; tries < 20 && Size != (width, height); tries++)
        {
            Thread.Sleep(5);
            Raylib.PollInputEvents();
        }
    }

    // Without a window manager nothing else holds the least size.
    private void KeepLeastSize()
    {
        var least = Least;
        if (Display.ContentScale != _leastScale)
        {
            _leastScale = Display.ContentScale;
            Raylib.SetWindowMinSize(least.Width, least.Height);
        }

        var (width, height) = Size;
        if (width < least.Width || height < least.Height)
            Raylib.SetWindowSize(Math.Max(width, least.Width), Math.Max(height, least.Height));
        else
            _rest = Current();
    }

    private void PaceFrames()
    {
        var now = Stopwatch.GetTimestamp();
        _frameSeconds.Add(Stopwatch.GetElapsedTime(_lastFrame, now).TotalSeconds);
        _lastFrame = now;
        if (_frameSeconds.Count < FramesToJudge)
            return;

        // A frame that waits for the display can be long, but half of them are never much shorter than its refresh. Once
        // capped, the cap follows the refresh of the monitor that the window is on.
        _frameSeconds.Sort();
        var refresh = RefreshRate;
        if ((_cap == 0 && _frameSeconds[FramesToJudge / 2] < EarlyShare / refresh) || (_cap != 0 && _cap != refresh))
            Raylib.SetTargetFPS(_cap = refresh);
        _frameSeconds.Clear();
    }

    private static WindowPlace Current()
    {
        var corner = Raylib.GetWindowPosition();
        var (width, height) = Size;
        return new WindowPlace((int)corner.X, (int)corner.Y, width, height, FullScreen: false, MonitorName());
    }

    private static string MonitorName() => Raylib.GetMonitorName_(Raylib.GetCurrentMonitor()) ?? "";

    private static List<MonitorArea> Monitors()
    {
        var monitors = new List<MonitorArea>();
        for (var index = 0; index < Raylib.GetMonitorCount(); index++)
        {
            var corner = Raylib.GetMonitorPosition(index);
            monitors.Add(new MonitorArea(Raylib.GetMonitorName_(index) ?? "", (int)corner.X, (int)corner.Y,
                Raylib.GetMonitorWidth(index), Raylib.GetMonitorHeight(index)));
        }
        return monitors;
    }
}
