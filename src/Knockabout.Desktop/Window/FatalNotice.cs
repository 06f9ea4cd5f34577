using System.ComponentModel;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>
/// Tells a player why the game cannot go on. Started by a double click, the game has no terminal to print to, so the
/// message goes to the terminal, to log.txt in the data folder, and into the system's own message box.
/// </summary>
public static partial class FatalNotice
{
    public const string CannotStart = "Knockabout cannot start", Stopped = "Knockabout stopped";

    private const uint ErrorIcon = 0x10;

    /// <summary>Where log.txt goes; unknown until the command line has been read.</summary>
    public static string? DataFolder { get; set; }

    /// <param name="details">For the log, where they are more than the message.</param>
    public static void Show(string message, string title = CannotStart, string? details = null)
    {
        Console.Error.WriteLine(message);
        AppendToLog($"{title}: {details ?? message}");
        try
        {
            ShowDialog(message, title);
        }
        catch (Exception e) when (e is Win32Exception or DllNotFoundException or EntryPointNotFoundException)
        {
            // The terminal and the log have it already.
        }
    }

    /// <summary>The program that puts up the message box, or null where there is none, or the message box is a call.</summary>
    /// <param name="onPath">Whether a program of that name can be started.</param>
    public static ProcessStartInfo? DialogCommand(
        string message, string title, OSPlatform system, bool hasDisplay, Func<string, bool> onPath)
    {
        // The message is the script's argument, never part of its text, whatever quotes a path in it holds.
        if (system == OSPlatform.OSX)
            return new("osascript", ["-e", "on run argv", "-e",
                $"display alert \"{title}\" message (item 1 of argv) as critical", "-e", "end run", message]);

        if (system == OSPlatform.Windows || !hasDisplay)
            return null;

        return onPath("zenity") ? new("zenity", ["--error", "--no-markup", $"--title={title}", $"--text={message}"])
            : onPath("kdialog") ? new("kdialog", ["--title", title, "--error", message])
            : onPath("xmessage") ? new("xmessage", ["-center", "-title", title, Wrapped(message)])
            : null;
    }

    // The plainest box makes one line of its text, however wide.
    private static string Wrapped(string message, int width = 72)
    {
        var text = new System.Text.StringBuilder();
        var lineStart = 0;
        foreach (var word in message.Split(' '))
        {
            if (text.Length > lineStart)
            {
                var fits = text.Length - lineStart + 1 + word.Length <= width;
                text.Append(fits ? ' ' : '\n');
                lineStart = fits ? lineStart : text.Length;
            }
            text.Append(word);
        }
        return text.ToString();
    }

    private static void ShowDialog(string message, string title)
    {
        if (OperatingSystem.IsWindows())
        {
            MessageBox(0, message, title, ErrorIcon);
            return;
        }

        var hasDisplay = !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));
        var system = OperatingSystem.IsMacOS() ? OSPlatform.OSX : OSPlatform.Linux;
        if (DialogCommand(message, title, system, hasDisplay, OnPath) is not { } command)
            return;

        // The box's own chatter stays out of the terminal. A Mac's box is waited for; the others stay up on their own.
        command.RedirectStandardOutput = command.RedirectStandardError = true;
        using var dialog = Process.Start(command);
        if (system == OSPlatform.OSX)
            dialog?.WaitForExit();
    }

    private static bool OnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, program)));

    // Appended to, never replaced: the earlier lines may be what someone is asked to send in.
    internal static void AppendToLog(string text)
    {
        if (DataFolder is not { } folder)
            return;

        try
        {
            Directory.CreateDirectory(folder);
            File.AppendAllText(Path.Combine(folder, "log.txt"), $"{DateTime.UtcNow:yyyy-MM-ddTHH:mm:ssZ} {text}{Environment.NewLine}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            // An unusable data folder is often the very thing being reported.
        }
    }

    [LibraryImport("user32.dll", EntryPoint = "MessageBoxW", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBox(nint owner, string text, string caption, uint type);
}
