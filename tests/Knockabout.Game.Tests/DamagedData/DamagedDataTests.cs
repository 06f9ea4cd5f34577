using System.Text;
using System.Text.Json;
using static Knockabout.Game.SaveAndLoadDataFeature;

namespace Knockabout.Game.Tests;

/// <summary>
/// Starts the game on damaged files, one kind of file and one seed a case. KNOCKABOUT_FUZZ=500 runs that many cases, and
/// KNOCKABOUT_FUZZ=120-139 just those seeds.
/// </summary>
public sealed class DamagedDataTests(LateGame sound) : IClassFixture<LateGame>
{
    private const string Snapshot = "cloud/knockabout.save";
    private const string Ledger = "cloud/achievements.json";

    // The record has by far the most to go wrong, so it comes round more often.
    private static readonly Target[] Round = [.. Enum.GetValues<Target>(), Target.BothKeys, Target.PlainKey, Target.RemoteConfig];

    private readonly Dictionary<string, string> _files = [];
    private readonly Dictionary<string, object> _preferences = new() { ["cons"] = 1 };
    private readonly List<string> _unreadable = [];

    public enum Target
    {
        BothKeys,
        PlainKey,
        EncodedKey,
        PreferencesFile,
        LegacyProfile,
        CloudSnapshot,
        CloudSideFiles,
        RemoteConfig,
        DeviceFile,
    }

    public static TheoryData<Target, int> Cases()
    {
        var range = Array.ConvertAll((Environment.GetEnvironmentVariable("KNOCKABOUT_FUZZ") ?? "24").Split('-'), int.Parse);
        var (first, last) = range.Length == 2 ? (range[0], range[1]) : (0, range[0] - 1);
        TheoryData<Target, int> cases = [];
        for (var seed = first; seed <= last; seed++)
            cases.Add(Round[seed % Round.Length], seed);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheGameIsPlayableOrSaysWhyNotAndKeepsWhatItCouldNotRead(Target target, int seed)
    {
        var random = new Random(seed);
        Damage(target, new JsonMutator(random));
        _files.TryAdd("prefs.json", JsonSerializer.Serialize(_preferences));

        using var game = Start(daysAway: random.Next(3) * random.Next(20), mayRefuse: target == Target.DeviceFile);
        if (game is null)
            return;

        Play(game, random);
        game.Restart(() => game.Now += TimeSpan.FromDays(2));
        game.ReachLobby();
        game.Quit();

        Assert.True(game.Exceptions.Count == 0, game.Exceptions.FirstOrDefault());
        Assert.All(_unreadable, text => Assert.Contains(text, TextsIn(game.DataFolder)));
    }

    [Theory]
    [InlineData("view_priority", """[{"view":"LevelSelection","priority":1},{"view":"MoneyHUD","priority":10}]""")]
    [InlineData("daily_arena_settings", """{"first_chance_arenas_id":"","second_chance_arenas_id":"","refresh_time":1e12}""")]
    public void AWellFormedRemoteValueCannotLockTheLobby(string key, string value)
    {
        _files["remote-config.json"] = $$"""{"interstitial":"60","{{key}}":{{value}}}""";
        _files["prefs.json"] = JsonSerializer.Serialize(new { StoredData = sound.Record });
        using var game = Start(daysAway: 2, mayRefuse: false)!.ReachLobby();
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

    /// <summary>Every file's text, and every preference's.</summary>
    private static HashSet<string> TextsIn(string folder)
    {
        var preferences =
            JsonSerializer.Deserialize<Dictionary<string, object>>(File.ReadAllText(Path.Combine(folder, "prefs.json")))!;
        var files = Directory.GetFiles(folder, "*", SearchOption.AllDirectories);
        return [.. files.Select(File.ReadAllText), .. preferences.Values.Select(value => $"{value}")];
    }

    private Playthrough? Start(int daysAway, bool mayRefuse)
    {
        var setup = new Setup().With("EventsSettings.activeEvent=Xmas");
        try
        {
            return new Playthrough(setup with { Launch = setup.Launch with { Now = setup.Launch.Now?.AddDays(daysAway) } },
                WriteFiles);
        }
        catch (StartupException refusal) when (mayRefuse)
        {
            Assert.Matches(@"\A.*device\.json.*\z", refusal.Message);
            return null;
        }
    }

    private void WriteFiles(string folder)
    {
        Directory.CreateDirectory(Path.Combine(folder, "cloud"));
        foreach (var (name, text) in _files)
            File.WriteAllText(Path.Combine(folder, name), text);
    }

    private void Damage(Target target, JsonMutator mutator)
    {
        if (target is not (Target.LegacyProfile or Target.CloudSnapshot))
            _preferences[playerPrefsKey] = sound.Record;

        switch (target)
        {
            case Target.BothKeys:
                _preferences[playerPrefsKey] = mutator.Damage(sound.Record);
                _preferences[encodePlayerPrefsKey] = Note(CompressString((string)_preferences[playerPrefsKey]), ReadEncoded);
                break;
            case Target.PlainKey:
                _preferences[playerPrefsKey] = Note(mutator.Damage(sound.Record), SavedJson.Read<StoredData>);
                break;
            case Target.EncodedKey:
                _preferences[encodePlayerPrefsKey] = Note(mutator.Break(CompressString(sound.Record)), ReadEncoded);
                break;
            case Target.PreferencesFile:
                _files["prefs.previous.json"] = JsonSerializer.Serialize(_preferences);
                _files["prefs.json"] = Note(mutator.Break(_files["prefs.previous.json"]), text => JsonDocument.Parse(text));
                break;
            case Target.LegacyProfile:
                var profile = Convert.ToBase64String(Encoding.UTF8.GetBytes(mutator.Damage(LateGame.LegacyProfile)));
                _preferences[LoadOlderVersionsDataLogic.ProfileKey] = Note(mutator.Sometimes(profile), ReadProfile);
                break;
            case Target.CloudSnapshot:
                _files[Snapshot] = Note(mutator.Sometimes(CompressString(mutator.Damage(sound.Record))), ReadEncoded);
                break;
            case Target.CloudSideFiles:
                _files[Ledger] = Note(mutator.Damage(sound.Achievements), text => JsonDocument.Parse(text));
                _files["cloud/knockabout.json"] = mutator.Damage(sound.CloudDetails);
                break;
            case Target.RemoteConfig:
                _unreadable.Add(_files["remote-config.json"] = mutator.Damage(sound.RemoteConfig));
                break;
            case Target.DeviceFile:
                _unreadable.Add(_files["device.json"] = mutator.Damage(LateGame.Device));
                break;
        }

        static StoredData ReadEncoded(string text) =>
            SavedJson.Read<StoredData>(text.StartsWith('{') ? text : DecompressString(text));
        static FightProfileData ReadProfile(string text) =>
            SavedJson.Read<FightProfileData>(LoadOlderVersionsDataLogic.Base64Decode(text));
    }

    /// <summary>Remembers a text that cannot be read, as one that has to survive the run.</summary>
    private string Note(string text, Func<string, object> read)
    {
        if (text.Length > 0 && Record.Exception(() => read(text)) is not null)
            _unreadable.Add(text);
        return text;
    }
}
