using System.Diagnostics;

namespace Knockabout.Playtest;

/// <summary>Times a returning player's start in a process of its own, in the window and on the real clock.</summary>
internal static class StartProbe
{
    public const string Flag = "--start-only";

    public static (double Seconds, double Megabytes) Measure(Setup setup)
    {
        using var game = new Playthrough(setup);
        game.ReachLobby().Quit();

        string[] arguments = [typeof(StartProbe).Assembly.Location, "bench", Flag, "--data", game.DataFolder];
        using Process child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        return child.StandardOutput.ReadToEnd().Trim().Split('\n')[^1].Split(' ') is [var seconds, var megabytes]
            ? (double.Parse(seconds), double.Parse(megabytes))
            : throw new PlaytestFailure("The start could not be measured.");
    }

    public static void Report(Setup setup)
    {
        using var window = new GameWindow();
        using var game = new KnockaboutGame(setup.Launch);
        LoaderFeature loader = ContainerAccess.Resolve<LoaderFeature>()!;
        for (long last = Stopwatch.GetTimestamp(); World.Current.Scenes.ActiveName != SceneNames.Game || loader._refs.View.IsVisible;)
        {
            long now = Stopwatch.GetTimestamp();
            game.Frame((float)Stopwatch.GetElapsedTime(last, now).TotalSeconds);
            window.Draw();
            last = now;
        }

        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"{(DateTime.Now - self.StartTime).TotalSeconds} {self.PeakWorkingSet64 / (1024.0 * 1024)}");
    }
}
