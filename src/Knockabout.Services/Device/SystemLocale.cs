/*
 * Works out one locale name when the type is initialised and keeps it for the run, asking Windows
 * there and the environment variables elsewhere.
 */
using System.Runtime.InteropServices;

namespace Knockabout.Services;

/// <summary>The user's locale. The runtime cannot tell, because the game runs culture-invariant.</summary>
internal static class SystemLocale
{
    private const string Fallback = "en-US";

    public static string Name { get; } = OperatingSystem.IsWindows() ? FromWindows() : FromEnvironment();

    private static string FromEnvironment()
    {
        string[] variables = ["LC_ALL", "LC_MESSAGES", "LANG"];
        var setting = variables.Select(Environment.GetEnvironmentVariable).FirstOrDefault(text => !string.IsNullOrEmpty(text));
        // Cuts "de_DE.UTF-8" to "de_DE", which becomes "de-DE"; "C.UTF-8" is cut to "C" and so
        // gives the fallback.
        var name = setting?.Split('.', '@')[0];
        return name is null or "" or "C" or "POSIX" ? Fallback : name.Replace('_', '-');
    }

    private static string FromWindows()
    {
        var buffer = new char[85];
        var lengthWithTerminator = GetUserDefaultLocaleName(buffer, buffer.Length);
        // The count includes the closing null: "en-US" gives 6, of which 5 are kept, and a failed
        // call gives 0.
        return lengthWithTerminator > 1 ? new string(buffer, 0, lengthWithTerminator - 1) : Fallback;
    }

    [DllImport("kernel32", CharSet = CharSet.Unicode)]
    private static extern int GetUserDefaultLocaleName([Out] char[] name, int capacity);
}
