using System.Runtime.CompilerServices;

namespace Tavrix.Common;

/// <summary>Where source files were when the program was built.</summary>
public static class Caller
{
    /// <summary>This class's own file, not the caller's.</summary>
    public static string File => CallerFilePath();

    public static string? Directory => Paths.GetDirectoryName(File);

    public static string CallerFilePath([CallerFilePath] string path = "") => path;
}
