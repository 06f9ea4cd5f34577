using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Finds OpenGL's functions. A window must be open first.</summary>
internal static unsafe class GlLoader
{
    private static readonly nint Library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static void* Find(string name)
    {
        if (NativeLibrary.TryGetExport(Library, name, out var address))
            return (void*)address;

        // Windows exports only OpenGL 1.1 and some Linux drivers little more; the rest is handed out on request.
        var lookup = OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB";
        if (NativeLibrary.TryGetExport(Library, lookup, out var ask))
        {
            fixed (byte* text = Terminated(name))
                address = ((delegate* unmanaged<byte*, nint>)ask)(text);
        }

        return address is >= -1 and <= 3 ? throw new NotSupportedException($"The graphics driver lacks {name}.") : (void*)address;
    }

    public static byte[] Terminated(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
