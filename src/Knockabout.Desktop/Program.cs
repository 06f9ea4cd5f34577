using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>Plays the game in a window until that is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written.Add(PrintProblem);
        StartTrace.Mark("main");
        using var jit = JitListener.StartIfAsked();
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => FatalNotice.Show(
            $"Knockabout stopped: {(crash.ExceptionObject as Exception)?.Message}", FatalNotice.Stopped,
            crash.ExceptionObject.ToString());
        try
        {
            var options = LaunchOptions.Parse(arguments);
            // First of all: what the runtime compiles before this is neither noted for the next start nor done ahead.
            GameHost.CompileAhead(options.DataFolder);
            // The serialiser's warm-up settles its options first, on a worker too, while this thread checks the content and
            // opens the window; the game waits for that before it reads anything.
            var settled = Task.Run(() => { _ = KnockaboutGame.PrepareAhead(); });
            // Not before: a mistyped command line says so in the terminal it was typed in, and leaves no folder behind.
            FatalNotice.DataFolder = options.DataFolder;
            ShippedContent.Check();
            StartTrace.Mark("content checked");
            GameHost.Play(options, settled);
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
