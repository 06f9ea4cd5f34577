using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>Plays the game in a window until that is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += PrintProblem;
        StartTrace.Mark("main");
        using var jit = JitListener.StartIfAsked();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => FatalNotice.Show(
            $"Knockabout stopped: {(crash.ExceptionObject as Exception)?.Message}", FatalNotice.Stopped,
            crash.ExceptionObject.ToString());
        try
        {
            _ = KnockaboutGame.PrepareAhead();
            var options = LaunchOptions.Parse(arguments);
            // Not before: a mistyped command line says so in the terminal it was typed in, and leaves no folder behind.
            FatalNotice.DataFolder = options.DataFolder;
            ShippedContent.Check();
            GameHost.Play(options);
            return 0;
        }
        catch (StartupException problem)
        {
            FatalNotice.Show(problem.Message);
            return 1;
        }
    }

    private static void PrintProblem(LogLevel level, string line)
    {
        if (line.StartsWith(StartTrace.Tag, StringComparison.Ordinal)
            || (Log.Enabled && level is LogLevel.Error or LogLevel.Exception))
            Console.Error.WriteLine(Log.WithoutTags(line));
    }
}
