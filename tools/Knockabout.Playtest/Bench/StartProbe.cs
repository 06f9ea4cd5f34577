using System.Diagnostics;

namespace Knockabout.Playtest;

/// <summary>Times a returning player's start in a process of its own, in the window and on the real clock.</summary>
internal static class StartProbe
{
    public const string Flag = "--start-only";

    /// <summary>Starts twice: the first start leaves the runtime's start-up cache for the second.</summary>
    public static (double UncachedSeconds, double Seconds, double Megabytes) Measure(Setup setup)
    {
        using var game = new Playthrough(setup);
        game.ReachLobby().Quit();
        var (first, second) = (Start(game.DataFolder), Start(game.DataFolder));
        return (first.Seconds, second.Seconds, Math.Max(first.Megabytes, second.Megabytes));
    }

    private static (double Seconds, double Megabytes) Start(string dataFolder)
    {
        string[] arguments = [typeof(StartProbe).Assembly.Location, "bench", Flag, "--data", dataFolder];
        using var child = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        return child.StandardOutput.ReadToEnd().Trim().Split('\n')[^1].Split(' ') is [var seconds, var megabytes]
            ? (double.Parse(seconds), double.Parse(megabytes))
            : throw new PlaytestFailure("The start could not be measured.");
    }

    public static void Report(Setup setup)
    {
        GameHost.Play(setup.Launch, until: () =>
            World.Current.Scenes.ActiveName == SceneNames.Game
                && !ContainerAccess.Resolve<LoaderFeature>()!._refs.View.IsVisible);

        using var self = Process.GetCurrentProcess();
        Console.WriteLine($"{(DateTime.Now - self.StartTime).TotalSeconds} {self.PeakWorkingSet64 / (1024.0 * 1024)}");
    }
}
