namespace Knockabout.Game.Tests;

/// <summary>
/// Every window that the tour's stops open, walked by the arrows at each of their pictures: each control that a click could
/// reach is reached from where the focus starts and leads back to it, and a press of Enter lands on it.
/// </summary>
public sealed class EveryWindowWalkTests
{
    private const string ArgumentsLine = "# with ";

    private static string Stops => Path.Combine(AppContext.BaseDirectory, "Tour", "Stops");

    public static TheoryData<string> Windows =>
        [.. Directory.GetFiles(Stops).Select(file => Path.GetFileNameWithoutExtension(file)).Order()];

    [Theory]
    [MemberData(nameof(Windows))]
    public void EveryControlIsReachedByTheArrowsAndTakesAPressWithNoTrap(string stop)
    {
        var script = File.ReadAllText(Path.Combine(Stops, $"{stop}.txt"));
        var extra = script.StartsWith(ArgumentsLine) ? script.Split('\n')[0][ArgumentsLine.Length..].Split(' ') : [];
        var setup = new Setup();
        using var game = new Playthrough(setup with { Launch = LaunchOptions.Parse(extra, setup.Launch) });
        var faults = new List<string>();
        var walked = 0;
        new Script(game, TextWriter.Null, shot =>
        {
            walked++;
            faults.AddRange(FocusWalk.Check(game).Select(fault => $"{shot}: {fault}"));
        }).Play(script);

        Assert.Empty(faults);
        Assert.True(walked > 0, $"{stop} took no picture to walk.");
        Assert.Empty(game.Exceptions);
    }
}
