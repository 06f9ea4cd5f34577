using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Calls into the system's C library.</summary>
internal static unsafe class Native
{
    /// <summary>Gives the pages that the C heap holds unused back to the system, where its library can.</summary>
    public static void TrimHeap()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var library)
            && NativeLibrary.TryGetExport(library, "malloc_trim", out var trim))
        {
            ((delegate* unmanaged<nuint, int>)trim)(0);
        }
    }
}
