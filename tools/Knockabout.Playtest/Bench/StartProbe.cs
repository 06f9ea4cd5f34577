using System.Diagnostics;
using System.Globalization;

namespace Knockabout.Playtest;

/// <summary>
/// Times the shipped build's start to the lobby, on the real clock, in processes of its own: the program asked to end
/// once its lobby shows, and to say when that was in its start trace.
/// </summary>
/// <remarks>
/// A first start has a player's record but none of what a start leaves behind to make the next one quicker: neither the
/// runtime's note of what it compiled nor the graphics driver's compiled shaders. A returning player has both, and the
/// files are in the system's cache.
/// </remarks>
internal sealed class StartProbe(Setup setup, string program)
{
    public const string Option = "--shipped";

    private const int Starts = 5;

    /// <summary>The medians of several starts of each kind, and the most memory any start held.</summary>
    public (double UncachedSeconds, double Seconds, double Megabytes) Measure()
    {
        using var game = new Playthrough(setup);
        game.ReachLobby().Quit();
        // Each start opens the window the run's own size, which the figures have always been measured at, not one sized
        // from the virtual screen.
        new WindowPlace(0, 0, setup.Size.Width, setup.Size.Height, FullScreen: false, "")
            .Write(Path.Combine(game.DataFolder, WindowPlace.FileName));
        using var scratch = new Scratch();

        List<Start> first = [.. Enumerable.Range(0, Starts).Select(i => Run(scratch.Copy(game.DataFolder, $"first{i}")))];
        var returning = scratch.Copy(game.DataFolder, "returning");
        Run(returning);
        List<Start> again = [.. Enumerable.Range(0, Starts).Select(_ => Run(returning))];

        return (Median(first), Median(again), first.Concat(again).Max(start => start.Megabytes));
    }

    private static double Median(List<Start> starts) =>
        starts.Select(start => start.Seconds).Order().ElementAt(starts.Count / 2);

    private Start Run(Folders folders)
    {
        var launch = setup.Launch;
        string[] arguments = ["--data", folders.Data, "--seed", $"{launch.Seed}", "--now", $"{launch.Now:O}"];
        var start = new ProcessStartInfo(program, [.. arguments, .. launch.Overrides.SelectMany(each => new[] { "--set", each })])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment[StartTrace.Variable] = "exit";
        start.Environment["MESA_SHADER_CACHE_DIR"] = folders.Shaders;
        // A player's machine has no allocator settings of the development scripts.
        start.Environment.Remove("MALLOC_TRIM_THRESHOLD_");
        start.Environment.Remove("MALLOC_TOP_PAD_");

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var trace = child.StandardError.ReadToEnd();
        child.WaitForExit();
        return Start.Read(trace, child.ExitCode) ?? throw new PlaytestFailure(
            $"The shipped build's start could not be measured (exit code {child.ExitCode}):\n{trace}{output.Result}");
    }

    private sealed record Folders(string Data, string Shaders);

    private sealed record Start(double Seconds, double Megabytes)
    {
        /// <summary>From the lines that the start trace writes when the lobby shows and when the program ends.</summary>
        public static Start? Read(string trace, int exitCode)
        {
            var lines = trace.Split('\n');
            var shown = lines.FirstOrDefault(line => line.Contains("lobby shown", StringComparison.Ordinal));
            var last = lines.LastOrDefault(line => line.Contains(" MB peak", StringComparison.Ordinal));
            if (exitCode != 0 || shown is null || last is null)
                return null;

            return new(Number(shown, " ms") / 1000, Number(last, " MB peak"));
        }

        // The figure is the word before the unit, as in "[start]    1234 ms ...".
        private static double Number(string line, string unit) =>
            double.Parse(line[..line.IndexOf(unit, StringComparison.Ordinal)].Split(' ')[^1], CultureInfo.InvariantCulture);
    }

    private sealed class Scratch : IDisposable
    {
        private readonly string _root = Directory.CreateTempSubdirectory("knockabout-start-").FullName;

        /// <summary>A copy of a data folder, and an empty folder for the driver's shaders.</summary>
        public Folders Copy(string data, string name)
        {
            var folders = new Folders(Path.Combine(_root, name, "data"), Path.Combine(_root, name, "shaders"));
            Directory.CreateDirectory(folders.Shaders);
            foreach (var file in Directory.EnumerateFiles(data, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(folders.Data, Path.GetRelativePath(data, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
            return folders;
        }

        public void Dispose() => Directory.Delete(_root, recursive: true);
    }
}
