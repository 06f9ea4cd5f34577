using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Asks the system for a screen before the window library does, as that crashes when there is none.</summary>
internal static unsafe class Display
{
    /// <exception cref="StartupException">No window could be opened.</exception>
    public static void Require()
    {
        if (!OperatingSystem.IsLinux())
            return;

        var (x11, gl) = (Load("libX11.so.6"), Load("libGL.so.1"));
        var display = ((delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(null);
        if (display == 0)
            throw new StartupException("There is no display to open a window on.");

        // The connection stays open: a virtual screen resets when its last client leaves, and would refuse the next one.
        if (((delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension"))(display, null, null) == 0)
            throw new StartupException("The display does not support OpenGL.");
    }

    private static nint Load(string library) =>
        NativeLibrary.TryLoad(library, out var handle) ? handle : throw new StartupException($"A window needs {library}, which is not installed.");
}
