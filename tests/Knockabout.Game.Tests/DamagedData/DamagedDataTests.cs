using System.Text.Json;

namespace Knockabout.Game.Tests;

/// <summary>
/// Starts the game on damaged files, one kind of file and one seed a case. KNOCKABOUT_FUZZ=500 runs that many cases, and
/// KNOCKABOUT_FUZZ=120-139 just those seeds. `playtest.sh crash --mutate` runs many more, with whole files ruined too.
/// </summary>
public sealed class DamagedDataTests(LateGame sound) : IClassFixture<LateGame>
{
    public static TheoryData<int> Cases()
    {
        var range = Array.ConvertAll((Environment.GetEnvironmentVariable("KNOCKABOUT_FUZZ") ?? "24").Split('-'), int.Parse);
        var (first, last) = range.Length == 2 ? (range[0], range[1]) : (0, range[0] - 1);
        TheoryData<int> cases = [];
        for (var seed = first; seed <= last; seed++)
            cases.Add(seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameIsPlayableOrSaysWhyNotAndKeepsWhatItCouldNotRead(int seed)
    {
        var damage = new DamagedFiles(sound, seed, bytes: true);
        var random = damage.Random;
        using var game = Start(damage.WriteTo, daysAway: random.Next(3) * random.Next(20), mayRefuse: damage.MayRefuse);
        if (game is null)
            return;

        Play(game, random);
        game.Restart(() => game.Now += TimeSpan.FromDays(2));
        game.ReachLobby();
        game.Quit();

        Assert.True(game.Exceptions.Count == 0, game.Exceptions.FirstOrDefault());
        Assert.True(damage.LostFrom(game.DataFolder) is [], $"{damage.Target} was overwritten before it was kept");
    }

    [Theory]
    [InlineData("view_priority", """[{"view":"LevelSelection","priority":1},{"view":"MoneyHUD","priority":10}]""")]
    [InlineData("daily_arena_settings", """{"first_chance_arenas_id":"","second_chance_arenas_id":"","refresh_time":1e12}""")]
    public void AWellFormedRemoteValueCannotLockTheLobby(string key, string value)
    {
        var preferences = JsonSerializer.Serialize(new Dictionary<string, string> { ["StoredData"] = sound.Record });
        using var game = Start(folder =>
        {
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), $$"""{"interstitial":"60","{{key}}":{{value}}}""");
            File.WriteAllText(Path.Combine(folder, "prefs.json"), preferences);
        }, daysAway: 2, mayRefuse: false)!.ReachLobby();
        Assert.Empty(game.Exceptions);
    }

    // A table that gives a window no place above the arena list leaves the list up under it, so the list never comes
    // back to unlock the cards that the window locked as it opened.
    [Fact]
    public void AWindowLeftUnrankedByTheRemotePrioritiesGivesTheCardsBackAsItCloses()
    {
        const string Remote = """
            {"interstitial":"60","view_priority":[{"view":"LevelSelection","priority":10},{"view":"Settings","priority":20}]}
            """;
        var preferences = JsonSerializer.Serialize(new Dictionary<string, string> { ["StoredData"] = sound.Record });
        using var game = Start(folder =>
        {
            File.WriteAllText(Path.Combine(folder, "remote-config.json"), Remote);
            File.WriteAllText(Path.Combine(folder, "prefs.json"), preferences);
        }, daysAway: 2, mayRefuse: false)!.ReachLobby();

        game.Click("Race");
        game.Wait(2);
        game.ReachLobby();
        Assert.Empty(game.Exceptions);
    }

    private static void Play(Playthrough game, Random random)
    {
        game.ReachLobby().OpenEveryWindow(random);
        game.Click(game.Clickable.First(path => path.Contains("/Play ")));
        game.UntilState(EnumLevelState.Running);
        game.Wait(3);

        // A changed arena order may offer a mode that ends by its own rules. The bot plays that one out.
        if (game.Levels.currentLevel.id == game.Levels.settings.levels[0].id)
            game.WinWith(hits: 9, knockouts: 2);
        game.ReachLobby();
        Assert.All([game.Shop.money, game.Levels.battlesCount, game.Levels.WinsCount], count => Assert.True(count >= 0));
    }

    private static Playthrough? Start(Action<string> writeFiles, int daysAway, bool mayRefuse)
    {
        var setup = new Setup().With("EventsSettings.activeEvent=Xmas");
        try
        {
            return new Playthrough(setup with { Launch = setup.Launch with { Now = setup.Launch.Now?.AddDays(daysAway) } },
                writeFiles);
        }
        catch (StartupException refusal) when (mayRefuse)
        {
            Assert.Matches(@"\A.*device\.json.*\z", refusal.Message);
            return null;
        }
    }
}
