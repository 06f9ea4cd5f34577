using Knockabout.Content;

namespace Knockabout.Desktop;

/// <summary>Plays the game in a window until that is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += PrintProblem;
        try
        {
            GameHost.Play(LaunchOptions.Parse(arguments));
            return 0;
        }
        catch (StartupException problem)
        {
            Console.Error.WriteLine(problem.Message);
            return 1;
        }
    }

    private static void PrintProblem(LogLevel level, string line)
    {
        if (Log.Enabled && level is LogLevel.Error or LogLevel.Exception)
            Console.Error.WriteLine(Log.WithoutTags(line));
    }
}
