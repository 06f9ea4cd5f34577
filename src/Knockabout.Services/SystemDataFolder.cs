using System.Runtime.InteropServices;

namespace Knockabout.Services;

/// <summary>Where each system expects a program to keep its user's data, when no --data folder is given.</summary>
public static class SystemDataFolder
{
    public static string Of(string program) => Of(program, CurrentSystem, Environment.GetEnvironmentVariable,
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile, Environment.SpecialFolderOption.DoNotVerify),
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify));

    /// <param name="system">Windows and OSX have rules of their own; every other system follows freedesktop's.</param>
    /// <param name="roaming">Windows's roaming application data, %APPDATA%.</param>
    public static string Of(string program, OSPlatform system, Func<string, string?> environment, string home, string roaming)
    {
        if (system == OSPlatform.Windows)
            return Path.Combine(roaming, program);

        // The runtime answers ~/.config on a Mac too, which is not where a Mac keeps such things.
        if (system == OSPlatform.OSX)
            return Path.Combine(home, "Library", "Application Support", program);

        // The freedesktop rules say to ignore a relative XDG_CONFIG_HOME.
        var config = environment("XDG_CONFIG_HOME");
        return Path.Combine(config is { } && Path.IsPathRooted(config) ? config : Path.Combine(home, ".config"), program);
    }

    private static OSPlatform CurrentSystem =>
        OperatingSystem.IsWindows() ? OSPlatform.Windows : OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
}
