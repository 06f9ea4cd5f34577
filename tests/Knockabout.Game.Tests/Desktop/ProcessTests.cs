/*
 * Starts the game and its playtest tool as separate processes and judges them by exit code,
 * printed text and the files they leave. The tests share Run, which starts a program with or
 * without a virtual screen, waits for its end and returns its output. Saves, scripts, pictures and
 * shader caches go into a temporary folder that xUnit's new instance per test keeps apart, or into
 * a Playthrough's own data folder. Where a Playthrough prepares the saves, it quits before the
 * process starts on the same folder.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Knockabout.Game.Tests;

/// <summary>The real programs, each in a process of its own.</summary>
public sealed class ProcessTests : IDisposable
{
    private const string Game = "Knockabout.dll";
    private const string Playtest = "Knockabout.Playtest.dll";

    private readonly string _folder = Directory.CreateTempSubdirectory("knockabout-").FullName;

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void AFightIsPlayedInTheRealWindow()
    {
        // The script names this path in its shot line, so the picture is taken in the fight, three
        // seconds after the bot starts, and read here once the process has ended.
        var shot = Path.Combine(_folder, "fight.png");
        var script = Path.Combine(_folder, "script.txt");
        File.WriteAllText(script, $"open\nbot on\nwait 3\nshot {shot}\nfinish\nuntil LevelsFeature.state LevelComplete\n");

        var (exitCode, output) = Run(onScreen: true, Playtest, "run", script, "--window", "--size", "640x360");

        Assert.True(exitCode == 0, output);
        using SKBitmap frame = SKBitmap.Decode(shot);
        // Counts different colours: a frame of one flat colour gives 1, and a few flat areas give
        // a handful, both far under 5000.
        Assert.True(frame.Pixels.Distinct().Count() > 5000, "The frame is blank, or nearly.");
    }

    [Fact]
    public void OneSeedGivesOneRunInEveryProcess()
    {
        string[] fights = [Playtest, "fights", "--arena", "checkers", "--count", "2", "--seed", "7"];

        var (exitCode, output) = Run(onScreen: false, fights);

        Assert.True(exitCode == 0, output);
        // A second process with the same arguments must print the same text to the character, so a
        // value that varies between runs, such as a time or an unseeded random number, would fail
        // here.
        Assert.Equal(output, Run(onScreen: false, fights).Output);
    }

    /// <summary>
    /// The first two cases run without a screen and the others with one, so that the start fails
    /// for the reason under test. In the last case --data is given twice, and the message must name
    /// the second path.
    /// </summary>
    [Theory]
    [InlineData(false, "--seed", "1", "display")]
    [InlineData(false, "--colour", "red", "--colour")]
    [InlineData(true, "--set", "DebugSettings.noSuchField=1", "noSuchField")]
    [InlineData(true, "--set", "MortalCombatGameSettings.debug=true", "now called 'RoundsGameSettings'")]
    [InlineData(true, "--data", "/dev/null/saves", "/dev/null/saves")]
    public void AStartThatCannotWorkSaysWhyInOneLine(bool onScreen, string option, string value, string mentioned)
    {
        var (exitCode, output) = Run(onScreen, Game, "--data", _folder, option, value);

        Assert.Equal(1, exitCode);
        // Run returns both output streams, so Assert.Single also fails if a stack trace or a
        // second message follows the reason.
        Assert.Contains(mentioned, Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    [Fact]
    public void AStartThatCannotWorkLeavesItsReasonInTheLogAndTheUnreadFileAsItWas()
    {
        // JSON cut off after a key: it cannot be parsed, yet it must still be there byte for byte
        // after the failed start.
        const string Damaged = "{\"online\": ";
        var device = Path.Combine(_folder, "device.json");
        File.WriteAllText(Path.Combine(_folder, "log.txt"), "an earlier line\n");
        File.WriteAllText(device, Damaged);

        var (exitCode, output) = Run(onScreen: true, Game, "--data", _folder);

        Assert.Equal(1, exitCode);
        var reason = Assert.Single(output.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        var log = File.ReadAllText(Path.Combine(_folder, "log.txt"));
        // The line written beforehand shows that the log is appended to and not begun anew.
        Assert.StartsWith("an earlier line\n", log);
        Assert.Contains(reason.Trim(), log);
        Assert.Equal(Damaged, File.ReadAllText(device));
    }

    // The bench's measure of the start rests on this.
    [Fact]
    public void AStartThatIsTracedToTheLobbySaysWhenItShowedAndEnds()
    {
        using var player = Shortcuts.ReturningPlayer();
        // Quitting first ends this playthrough's own writes, so a later time on prefs.json can
        // come only from the process started below.
        player.Quit();
        var saved = File.GetLastWriteTimeUtc(player.PathOf("prefs.json"));

        Dictionary<string, string> traced = new() { [StartTrace.Variable] = "exit" };
        var (exitCode, output) = Run(onScreen: true, traced, Game, "--data", player.DataFolder);

        Assert.True(exitCode == 0, output);
        string[] marks = ["main", "window open", "frame 1 Loader", "lobby shown", "MB peak"];
        // Where keeps the marks found, in the order of the array, so the lists are equal only if
        // none is missing, and a failure shows which are. The order of the marks in the output is
        // not compared.
        Assert.Equal(marks, marks.Where(mark => output.Contains(mark, StringComparison.Ordinal)));
        Assert.True(File.GetLastWriteTimeUtc(player.PathOf("prefs.json")) > saved, "The game did not end in good order.");
    }

    // A software driver compiles each way of drawing on first use; the start readies those of the loading screen and the
    // lobby on other threads, and any it does not know of is compiled while the player waits.
    [Fact]
    public void AFirstStartDrawsOnlyWaysThatTheDriverWarmUpKnows()
    {
        // The lobby that a new player reaches, as the bench has it.
        using var player = new Playthrough(new Setup()).ReachLobby();
        player.Quit();

        Dictionary<string, string> traced = new()
        {
            [StartTrace.Variable] = "exit",
            ["MESA_SHADER_CACHE_DIR"] = Directory.CreateDirectory(Path.Combine(_folder, "shaders")).FullName,
        };
        // The process gets the seed and the time of the same default Setup that the playthrough
        // was made with, so it meets the lobby as that player left it. The O format carries the
        // time over without loss.
        var launch = new Setup().Launch;
        var (exitCode, output) = Run(
            onScreen: true, traced, Game, "--data", player.DataFolder, "--seed", $"{launch.Seed}", "--now", $"{launch.Now:O}");

        Assert.True(exitCode == 0, output);
        // Cuts the output at the lobby, as later drawing is outside this test. Without the mark
        // IndexOf gives -1 and the slice throws, so a start that did not reach the lobby cannot
        // pass.
        var untilLobby = output[..output.IndexOf("lobby shown", StringComparison.Ordinal)];
        Assert.DoesNotContain("not planned", untilLobby, StringComparison.Ordinal);
    }

    // What a player's first fight draws for the first time once its count has begun, the count has readied: a way of
    // drawing that a software driver compiles in the middle of a fight, or on its result screen, costs that frame 50 to
    // 170 ms. The fight is the one that the start trace plays, as the bench does, on a driver's cache of the start only.
    [Fact]
    public void AFirstFightDrawsOnlyWaysThatItsCountReadied()
    {
        using var player = new Playthrough(new Setup()).ReachLobby();
        player.Quit();
        var shaders = Directory.CreateDirectory(Path.Combine(_folder, "shaders")).FullName;
        var launch = new Setup().Launch;
        string[] game = [Game, "--data", player.DataFolder, "--seed", $"{launch.Seed}", "--now", $"{launch.Now:O}"];
        // Fills the shader cache as far as the lobby. The next run shares the folder, so what it
        // still has to compile belongs to the fight.
        Run(onScreen: true, new() { [StartTrace.Variable] = "exit", ["MESA_SHADER_CACHE_DIR"] = shaders }, game);

        var (exitCode, output) = Run(
            onScreen: true, new() { [StartTrace.Variable] = "fight", ["MESA_SHADER_CACHE_DIR"] = shaders }, game);

        Assert.True(exitCode == 0 && output.Contains("hitch ratio", StringComparison.Ordinal), output);
        var expected = output.IndexOf("fight expected", StringComparison.Ordinal);
        // Checked before the slice, so that a run without the mark fails with its whole output as
        // the message.
        Assert.True(expected >= 0, output);
        var fight = output[expected..];
        // Guards the two checks below, which would also pass on a trace that recorded no first
        // drawing at all.
        Assert.Contains("first drawn picture", fight, StringComparison.Ordinal);
        Assert.DoesNotContain("not planned", fight, StringComparison.Ordinal);
        Assert.DoesNotContain("not readied", fight, StringComparison.Ordinal);
    }

    private static (int ExitCode, string Output) Run(bool onScreen, params string[] arguments) =>
        Run(onScreen, [], arguments);

    /// <summary>
    /// Returns standard output followed by standard error, not interleaved, so positions in the
    /// text give an order in time only within one stream.
    /// </summary>
    private static (int ExitCode, string Output) Run(
        bool onScreen, Dictionary<string, string> environment, params string[] arguments)
    {
        // The -a option lets xvfb-run pick a free display number, so that runs side by side do not
        // collide.
        ProcessStartInfo start = onScreen
            ? new("xvfb-run", ["-a", "-s", "-screen 0 1920x1200x24", "dotnet", .. arguments]) : new("dotnet", arguments);
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        // Removes the desktop of whoever runs the tests: off screen there must be no display to
        // find, and xvfb-run sets its own DISPLAY for the program.
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;

        using var process = Process.Start(start)!;
        // Both streams are read from the start, because a process that fills an unread pipe would
        // block and not end.
        Task<string>[] streams = [process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync()];
        // After four minutes the whole tree is killed, since under xvfb-run the program is a child
        // of the process started here. The second wait is needed before ExitCode can be read.
        if (!process.WaitForExit(TimeSpan.FromMinutes(4)))
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
        return (process.ExitCode, string.Concat(streams.Select(stream => stream.Result)));
    }
}
