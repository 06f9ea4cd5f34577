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

    /// <summary>Measures only a player's first fight, on that many copies of the same folder.</summary>
    public const string FirstFightOption = "--first-fight";

    private const int Starts = 5;
    private const int Fights = 3;

    /// <summary>
    /// The medians of several starts of each kind, the most memory any start held, and the median over a few runs of a
    /// returning player of the slowest frame of the run's first fight against that fight's median frame.
    /// </summary>
    public (double UncachedSeconds, double Seconds, double Megabytes, double HitchRatio) Measure()
    {
        using var game = new Playthrough(setup);
        using var scratch = new Scratch();
        var player = NewPlayer(game);

        List<Start> first = [.. Enumerable.Range(0, Starts).Select(i => Run(scratch.Copy(player, $"first{i}")))];
        var returning = scratch.Copy(player, "returning");
        Run(returning);
        List<Start> again = [.. Enumerable.Range(0, Starts).Select(_ => Run(returning))];
        // A returning player has fought before: what a fight leaves (the start-up profile of a session with a fight in it,
        // the pictures of its fighters, the step its frames lowered the drawing to) is theirs. Each measured fight is then
        // a run's first, on a copy of that folder.
        Fight(returning);
        List<double> hitches = [.. Enumerable.Range(0, Fights).Select(i => Fight(scratch.Copy(returning.Data, $"fight{i}", returning.Shaders)))];

        return (Median(first), Median(again), first.Concat(again).Max(start => start.Megabytes), hitches.Order().ElementAt(Fights / 2));
    }

    /// <summary>
    /// The median over several runs of the first fight of a player who has started the game before but never fought, as
    /// the one before the measured fights of <see cref="Measure"/> is: each run on a copy of the same folder, and each
    /// with its whole trace written, which tells what the driver compiled and when.
    /// </summary>
    public double MeasureFirstFights(int fights)
    {
        using var game = new Playthrough(setup);
        using var scratch = new Scratch();
        var returning = scratch.Copy(NewPlayer(game), "returning");
        for (var start = 0; start <= Starts; start++)
            Run(returning);
        List<double> hitches = [.. Enumerable.Range(0, fights)
            .Select(i => Fight(scratch.Copy(returning.Data, $"fight{i}", returning.Shaders), wholeTrace: true))];
        return hitches.Order().ElementAt(fights / 2);
    }

    /// <returns>The data folder of a player who has reached the lobby.</returns>
    private string NewPlayer(Playthrough game)
    {
        game.ReachLobby().Quit();
        // Each start opens the window the run's own size, which the figures have always been measured at, not one sized
        // from the virtual screen.
        new WindowPlace(0, 0, setup.Size.Width, setup.Size.Height, FullScreen: false, "")
            .Write(Path.Combine(game.DataFolder, WindowPlace.FileName));
        return game.DataFolder;
    }

    /// <summary>The slowest frame of the fight against its median, from the line the fight trace ends with.</summary>
    private double Fight(Folders folders, bool wholeTrace = false)
    {
        var (trace, exitCode) = Launch(folders, "fight");
        if (wholeTrace)
            Console.Error.WriteLine(trace);
        var line = trace.Split('\n').FirstOrDefault(line => line.Contains("hitch ratio", StringComparison.Ordinal));
        if (exitCode != 0 || line is null)
            throw new PlaytestFailure($"The shipped build's first fight could not be measured (exit code {exitCode}):\n{trace}");

        // The long frames are named in the trace before the ratio, with what they drew: the ratio alone does not say why.
        foreach (var frame in trace.Split('\n').Where(each => each.Contains("fight frame ", StringComparison.Ordinal)))
            Console.Error.WriteLine(frame.Trim());
        Console.Error.WriteLine(line.Trim());
        var ratio = line[(line.IndexOf("hitch ratio ", StringComparison.Ordinal) + "hitch ratio ".Length)..].Split(',')[0];
        return double.Parse(ratio, CultureInfo.InvariantCulture);
    }

    private static double Median(List<Start> starts) =>
        starts.Select(start => start.Seconds).Order().ElementAt(starts.Count / 2);

    private Start Run(Folders folders)
    {
        var (trace, exitCode) = Launch(folders, "exit");
        return Start.Read(trace, exitCode) ?? throw new PlaytestFailure(
            $"The shipped build's start could not be measured (exit code {exitCode}):\n{trace}");
    }

    /// <returns>What the start trace wrote, with the program's own output, and the exit code.</returns>
    private (string Trace, int ExitCode) Launch(Folders folders, string mode)
    {
        var launch = setup.Launch;
        string[] arguments = ["--data", folders.Data, "--seed", $"{launch.Seed}", "--now", $"{launch.Now:O}"];
        var start = new ProcessStartInfo(program, [.. arguments, .. launch.Overrides.SelectMany(each => new[] { "--set", each })])
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        start.Environment[StartTrace.Variable] = mode;
        start.Environment["MESA_SHADER_CACHE_DIR"] = folders.Shaders;
        // A player's machine has no allocator settings of the development scripts.
        start.Environment.Remove("MALLOC_TRIM_THRESHOLD_");
        start.Environment.Remove("MALLOC_TOP_PAD_");

        using var child = Process.Start(start)!;
        var output = child.StandardOutput.ReadToEndAsync();
        var trace = child.StandardError.ReadToEnd();
        child.WaitForExit();
        return (trace + output.Result, child.ExitCode);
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

        /// <summary>A copy of a data folder, and a folder for the driver's shaders: empty, or a copy of the given one.</summary>
        public Folders Copy(string data, string name, string? shaders = null)
        {
            var folders = new Folders(Path.Combine(_root, name, "data"), Path.Combine(_root, name, "shaders"));
            Directory.CreateDirectory(folders.Shaders);
            CopyFiles(data, folders.Data);
            if (shaders is not null)
                CopyFiles(shaders, folders.Shaders);
            return folders;
        }

        private static void CopyFiles(string from, string to)
        {
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var copy = Path.Combine(to, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        public void Dispose() => Directory.Delete(_root, recursive: true);
    }
}
