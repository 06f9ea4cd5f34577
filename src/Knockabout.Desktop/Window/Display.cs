using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>Opens the window. The window library crashes when that fails, so failures are caught before it gets so far.</summary>
internal static unsafe class Display
{
    // The numbers stand for no OpenGL, too old an OpenGL and no usable pixel format.
    private static readonly string[] FatalWarnings = ["Failed to initialize", "Error: 65542", "Error: 65543", "Error: 65545"];

    private static bool _found;

    /// <summary>Makes sure that there is a display to open a window on, without opening one yet.</summary>
    /// <exception cref="StartupException">There is no display.</exception>
    public static void Require()
    {
        if (_found)
            return;
        if (OperatingSystem.IsLinux())
            RequireX11();
        _found = true;
    }

    /// <exception cref="StartupException">There is no display.</exception>
    /// <param name="player">The player's own window: opened hidden, to be placed before it shows, and in step with the
    /// display. Otherwise a window for pictures, of just that size, whose frames come as fast as they are drawn.</param>
    public static void OpenWindow(int width, int height, string title, bool player = false)
    {
        Require();

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnWarning);
        // The player's gets a full-density framebuffer everywhere: a Mac's would otherwise be drawn at half its pixels
        // and stretched. A window for pictures keeps the very pixels it was asked for, whatever the screen's density.
        var playerFlags = ConfigFlags.HighDpiWindow | ConfigFlags.HiddenWindow | ConfigFlags.VSyncHint;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (player ? playerFlags : 0));
        Raylib.InitWindow(width, height, title);
        Raylib.SetTraceLogLevel(TraceLogLevel.None);
        ShowIcon();
    }

    /// <summary>
    /// Framebuffer pixels per logical unit on the window's screen: 2 where the system is set to 200 %. The X server's
    /// Xft.dpi, the monitor's DPI on Windows and a Mac's backing scale all reach the game through this.
    /// </summary>
    public static float ContentScale => Raylib.GetWindowScaleDPI().X is var scale && float.IsFinite(scale) && scale > 0
        ? scale : 1;

    /// <summary>Window coordinates, which the pointer and the window's size are given in, per framebuffer pixel.</summary>
    public static float CoordinatesPerPixel => OperatingSystem.IsMacOS() ? 1 / ContentScale : 1;

    // For the task bar and the window list. A Mac has no window icons, and shows the bundle's.
    private static void ShowIcon()
    {
        var path = ContentFiles.PathOf("icons", "knockabout.png");
        if (OperatingSystem.IsMacOS() || !File.Exists(path))
            return;

        var icon = Raylib.LoadImage(path);
        if (icon.Data != null)
            Raylib.SetWindowIcon(icon);
        Raylib.UnloadImage(icon);
    }

    // Such a warning is the library's last word before the crash, and no exception can be thrown through native code.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnWarning(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (!FatalWarnings.Any(message.Contains))
            return;

        FatalNotice.Show("The window could not be opened. The game needs a graphics driver with OpenGL 3.3.");
        Environment.Exit(1);
    }

    private static void RequireX11()
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
            throw new StartupException("A window needs libX11, which is not installed.");

        // The connection stays open: a virtual screen resets when its last client leaves, and would refuse the next one.
        if (((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null) == 0)
            throw new StartupException("There is no display to open a window on.");
    }
}
