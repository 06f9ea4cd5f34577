/*
 * Makes the texts of a data folder by playing a real session: the constructor seeds the
 * preferences with a veteran's totals, plays one fight, opens the lobby's windows and quits. Shop,
 * level and config settings are read before the quit; the record object is filled up after it and
 * then written out as text. The cloud files are taken as the session left them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Knockabout.Playtest;

/// <summary>
/// The sound files of a player who is far into the game, with something in every list. The game itself writes the save.
/// </summary>
public sealed class LateGame
{
    public const string Device =
        """{"online":true,"locale":"ar-EG","region":"EG","memoryMb":4096,"signedIn":true,"collectConsent":false,"video":"ok"}""";

    public LateGame()
    {
        var veteran = new StoredData
        {
            isTutorialComplete = true,
            battlesCount = 140,
            winsCount = 90,
            playerHeroPathPoints = 900,
            money = 25_000,
            playTime = 40_000,
        };
        // The record is JSON text inside a JSON object, so it is serialized twice: first by
        // SavedJson, then as the string value under its preferences key.
        var preferences = JsonSerializer.Serialize(
            new Dictionary<string, string> { [SaveAndLoadDataFeature.playerPrefsKey] = SavedJson.Write(veteran) });
        using var game = new Playthrough(new Setup(), folder => File.WriteAllText(Path.Combine(folder, "prefs.json"), preferences));
        game.StartFight("checkers").WinWith(hits: 12, knockouts: 3);
        game.ReachLobby();
        game.OpenEveryWindow();
        var shop = game.Get<ShopFeature>().settings;
        string[] arenas = [.. game.Levels.settings.levels.Select(level => level.id)];
        RemoteConfig = RemoteConfigWithEveryKey(game.Get<ConfigGetterFeature>(), arenas);
        var record = game.Get<SaveAndLoadDataFeature>().data;
        game.Quit();

        AddWardrobe(record, shop.clothesUnlockOrder);
        AddUnfinishedBusiness(record, arenas);
        Record = SavedJson.Write(record);
        Achievements = File.ReadAllText(Path.Combine(game.DataFolder, "cloud", "achievements.json"));
        CloudDetails = File.ReadAllText(Path.Combine(game.DataFolder, "cloud", "knockabout.json"));
    }

    /// <summary>
    /// The numbers agree with each other: the wins per arena, 20 + 15 + 10 + 15, add up to the 60
    /// in Wins, and the selected hero is one of Heroes.
    /// </summary>
    public static string LegacyProfile { get; } = SavedJson.Write(new FightProfileData
    {
        Money = 4200,
        Wins = 60,
        Looses = 25,
        SelectedHero = UnitName.Girl_Nurse,
        Heroes = [UnitName.Boy_Vanguard, UnitName.Girl_Nurse, UnitName.Boy_Sumo],
        PlayerName = "Sam",
        PlayerCountry = "BR",
        WinPerArena = [20, 15, 10, 15],
    });

    public string Record { get; }
    public string RemoteConfig { get; }
    public string Achievements { get; }
    public string CloudDetails { get; }

    private static void AddWardrobe(StoredData record, IReadOnlyList<string> clothes)
    {
        record.boughtSkins.AddRange(["nurse", "sumo", "comet"]);
        (record.playerCharacterId, record.prevPlayerCharacterId, record.isPlayerCharacterSelected) = ("nurse", "sumo", true);
        // Each list starts from the same unlock order, so the 2 worn are among the 8 bought, and
        // those among the 14 unlocked. A shorter order gives shorter lists, not an exception.
        record.unlockedClothes = [.. clothes.Take(14)];
        record.boughtClothes = [.. clothes.Take(8)];
        record.clothesIdsOnPlayer = [.. clothes.Take(2)];
        // Positions 12 and 13, counted from 0, are the last two of the 14 unlocked and lie beyond
        // the 8 bought.
        record.waitShowUnlockedClothes = [.. clothes.Skip(12).Take(2)];
    }

    private static void AddUnfinishedBusiness(StoredData record, string[] arenas)
    {
        // A tick count taken from the record itself, so that the times below stay in step with the
        // session. The saved reward time lies two days before it and is stored as text.
        var tomorrow = record.dailyLevelArenaEndTime;
        (record.nextAvailableFreeEventLevelPlayTicks, record.timeTicksToStartGameBlockingWithoutInternet) = (tomorrow, tomorrow);
        (record.dailyRewardCurrentDay, record.dailyRewardSavedTime) = (3, $"{tomorrow - 2 * TimeSpan.TicksPerDay}");
        record.lastRemoteArenasIdsOrder = [.. arenas];
        // The record must already hold a run context from the session, or this throws.
        record.levelRunContext!.NeedToSend = true;
        record.achievementsToSubmit.Add(
            new() { achievementName = Enum.GetValues<AchievementNames>()[1], steps = 2, incremental = true });
        record.analytics.BufferedEvents.Add("""{"name":"technical"}""");
        record.analytics.ABSnapshot.Add(SavedJson.Read<ABPair>("{}"));
    }

    private static string RemoteConfigWithEveryKey(ConfigGetterFeature local, string[] arenas)
    {
        var config = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("remote-config.json")))!;
        Set("arenas", arenas.Select((levelid, levelnumber) => new { levelnumber, levelid }));
        Set("no_internet_no_game", new { hoursToStartBlockingGame = 1.5, sessionBattlesCountForBlockPlay = 3 });
        Set("active_ads", new[] { new { typeAds = "Rewarded", placementForShow = "Revive" } });
        Set("ads_flag", Enum.GetNames<EnumAdType>().Select(typeAds => new { typeAds, enableAds = true }));
        Set("animations", new[] { new { id = "level_complete_ad_button", delay = 0.1, durationInSeconds = 0.5, enable = true } });
        Set("scores_for_places", local.GetScoresForPlace.Select(row => new { place = row.Key, score = row.Value }));
        Set("view_priority", local.GetViewPriority.Select(row => new { view = $"{row.Key}", priority = row.Value }));
        Set("pop_up_condition", local.GetConditionsPopUp.Select(row => new
        {
            view = $"{row.Key}",
            row.Value.enableView,
            row.Value.isOnlyWin,
            row.Value.countGameForFirstShowAndroid,
            row.Value.countGameBetweenShowAndroid,
        }));
        Set("ABTestName1", "prices");
        Set("ABGroupName1", "b");
        // Leaves out each entry whose key contains "dev" in lower case, whether it came from the
        // content file or from a call above.
        return JsonSerializer.Serialize(config.AsObject().Where(entry => !entry.Key.Contains("dev")).ToDictionary());

        // Adds the key, or replaces the value that the content file gave it. The property names of
        // the anonymous objects become the JSON names just as they are spelled above.
        void Set(string key, object value) => config[key] = JsonSerializer.SerializeToNode(value);
    }
}
