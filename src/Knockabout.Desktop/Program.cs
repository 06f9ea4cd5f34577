using System.Diagnostics;
using Knockabout.Content;
using Knockabout.Services;

namespace Knockabout.Desktop;

/// <summary>Plays the game in a window until that is closed.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        Log.Written += PrintProblem;
        try
        {
            Play(LaunchOptions.Parse(arguments));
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

    private static void Play(LaunchOptions options)
    {
        using var window = new GameWindow();
        using var game = new KnockaboutGame(options with { Clipboard = new SystemClipboard(), Links = new SystemLinkOpener() });
        using var speakers = new Speakers(AudioMixer.Current);
        game.World.Drawing += window.Draw;

        var lastFrame = Stopwatch.GetTimestamp();
        while (!window.CloseRequested)
        {
            var now = Stopwatch.GetTimestamp();
            window.ReadInput();
            speakers.Paused = !App.Current.HasFocus;
            game.Frame((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            window.LimitFrameRate(App.Current.FrameRate);

            // A frozen game runs no frames, but its window must still be painted and hear of the focus.
            if (!App.Current.HasFocus)
                window.Draw();
            lastFrame = now;
        }
    }
}
