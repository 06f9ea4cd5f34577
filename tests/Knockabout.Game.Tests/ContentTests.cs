/*
 * Opens the game once and looks through its loaded tables, scenes and settings and its shipped
 * files for gaps. The only fact runs the checks one after another. Each check writes its findings
 * as sentences into one shared list, mostly through Require and its sister helpers, and nothing
 * fails until the closing assertion, so a single run reports the faults of every check together. A
 * check that throws ends the run at once and hides what had been gathered.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;

namespace Knockabout.Game.Tests;

/// <summary>
/// Looks through everything that is authored and names what is missing, and the file to mend. A new kind of content adds
/// its check here.
/// </summary>
public sealed class ContentTests : IDisposable
{
    /// <summary>
    /// CheckViewRules demands that these have exactly the priority of LevelSelection, since a
    /// difference either way would let one hide the other.
    /// </summary>
    private static readonly EnumView[] LobbyViews =
    [
        EnumView.LevelSelection, EnumView.LobbyBottomMenu, EnumView.MoneyHUD, EnumView.WinsCount, EnumView.DailyArena,
        EnumView.BoostButton, EnumView.TaskButton, EnumView.ShareButton, EnumView.HeroRaceButton,
        EnumView.OpenGlobalLeaderboardButton,
    ];

    /// <summary>
    /// Their priority may equal that of Settings but not exceed it.
    /// </summary>
    private static readonly EnumView[] FightViews =
    [
        EnumView.StaminaBar, EnumView.DontMove, EnumView.SoccerLevel, EnumView.MortalCombat, EnumView.SuperPunch,
        EnumView.PrepareToBattle, EnumView.HelmDurability,
    ];

    /// <summary>
    /// These must stand strictly above the lobby's priority; an equal one would leave the lobby
    /// showing behind them.
    /// </summary>
    private static readonly EnumView[] Windows =
    [
        EnumView.CharactersShop, EnumView.ClothesShop, EnumView.IapsShop, EnumView.HeroRace, EnumView.GlobalLeaderboard,
    ];

    /// <summary>
    /// The same priority rule as for the windows holds here, and each also needs an enabled entry
    /// in conditionPopUp.
    /// </summary>
    private static readonly EnumView[] PopUps =
        [EnumView.RateUs, EnumView.DailyReward, EnumView.NewClothes, EnumView.HeroRaceWaiting];

    /// <summary>
    /// Every arena needs at least one point of each of these types; further points of a type do no
    /// harm.
    /// </summary>
    private static readonly EnumSpawnPointType[] NeededPoints =
        [EnumSpawnPointType.Lobby, EnumSpawnPointType.Arena, EnumSpawnPointType.Respawn];

    /// <summary>
    /// Serves the messages only. The file itself is read through ContentFiles.PathOf.
    /// </summary>
    private const string RemoteConfig = "content/remote-config.json";

    /// <summary>The shipped configuration's daily-arena blocks: the one a player's game reads, and the developers' one.</summary>
    private static readonly string[] DailyBlocks = ["daily_arena_settings", "dev_daily_arena_settings"];

    /// <summary>
    /// The two lists are joined before they are checked, so an arena may stand in either, but one
    /// that stands in both counts as a duplicate.
    /// </summary>
    private static readonly string[] DailyLists = ["first_chance_arenas_id", "second_chance_arenas_id"];

    /// <summary>The shipped configuration's orders of the arenas: the players' one, and the developers' one.</summary>
    private static readonly string[] OrderKeys = ["arenas", "dev_arenas"];

    /// <summary>
    /// The test framework makes a new instance for each test, so the game is already open when the
    /// fact begins, and Dispose closes it.
    /// </summary>
    private readonly Playthrough _game = new Playthrough().Open();
    private readonly List<string> _faults = [];

    /// <summary>
    /// The order matters: CheckDailyLists takes the first entry for the tutorial's arena and asks
    /// no daily list to hold it.
    /// </summary>
    private LevelRefs[] Arenas => _game.Levels.settings.levels;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void NothingIsMissing()
    {
        CheckTranslations();
        CheckTermFiles();
        CheckWindows();
        CheckViewRules();
        CheckSounds();
        CheckArenas();
        _faults.AddRange(ArenaMechanics.Faults(Arenas, ContainerAccess.Container!));
        CheckIds();
        _faults.AddRange(_game.Errors.Concat(_game.Exceptions).Select(line => $"Starting the game logged: {line}"));

        // Distinct drops word-for-word repeats, as when two labels with the same node name in one
        // view use the same missing term.
        Assert.True(_faults.Count == 0, string.Join('\n', _faults.Distinct()));
    }

    /// <summary>
    /// Starting from all the enum's values means that a newly added member is checked without a
    /// change here; only the exceptions are listed by hand.
    /// </summary>
    private static IEnumerable<T> AllBut<T>(params T[] left) where T : struct, Enum => Enum.GetValues<T>().Except(left);

    /// <summary>
    /// Reduces a text to its sorted placeholder numbers, so that a translation may reorder them but
    /// not drop or repeat one. Both "{0} of {1}" and "{1} of {0}" give "{0{1". A format after the
    /// number is not compared: "{0:N0}" counts as "{0".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Concat(Regex.Matches(text, @"\{\d+").Select(match => match.Value).Order());

    private void CheckTranslations()
    {
        // The terms of all languages are joined first, so a term that only one language has is
        // still reported for each of the others.
        foreach (var term in Terms.Languages.SelectMany(language => Terms.Table(language).Keys).Distinct())
        {
            // A term without English text is compared as if English had no placeholders, so a
            // translation that has some gets a second fault.
            var english = Terms.Table(Terms.DefaultLanguage).GetValueOrDefault(term, "");
            // A term with a file of its own is mended there, and any other in the language's
            // common file; this only picks the path that the message names.
            var ownFile = File.Exists(ContentFiles.PathOf("text", "terms", term + ".json"));
            foreach (var language in Terms.Languages)
            {
                var text = Terms.Table(language).GetValueOrDefault(term, "");
                var file = ownFile ? $"content/text/terms/{term}.json" : $"content/text/{language}.json";
                Require(text != "", $"The term '{term}' has no {language} text: write it into {file}");
                // An empty text passes here because the line before has already reported it.
                Require(text == "" || Placeholders(text) == Placeholders(english),
                    $"'{term}' has other placeholders in {language} than in English: mend {file}");
            }
        }

        // RequireTerm looks each term up again, so only one that still has no text becomes a
        // fault.
        foreach (var term in Terms.Missing)
            RequireTerm(term, "Start-up");
    }

    // The loader passes over a language that it does not know, so a misspelt one would only show as a missing text.
    private void CheckTermFiles()
    {
        foreach (var file in Directory.GetFiles(ContentFiles.PathOf("text", "terms"), "*.json"))
        {
            var place = $"content/text/terms/{Path.GetFileName(file)}";
            // A file that holds just a JSON null counts as empty. Malformed JSON throws and ends
            // the test.
            var texts = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [];
            foreach (var language in texts.Keys.Except(Terms.Languages))
                _faults.Add($"{place} gives '{language}', which is none of {string.Join(", ", Terms.Languages)}");
        }
    }

    private void CheckWindows()
    {
        // The templates of dynamic views are added by hand because they are taken from the
        // settings and not from a scene; without them their labels and icons would go unchecked.
        Node[] roots =
        [
            World.Current.Scenes.Root,
            World.Current.Scenes.Persistent,
            .. _game.Get<ViewFeature>()._settings.DynamicViews.Values.Select(template => template.Value.Node),
        ];
        foreach (var node in roots.SelectMany(root => root.Tree()))
        {
            // Names the nearest view above the node. A node under no view gives a place that
            // begins with the slash.
            var place = $"{node.FindAbove<ViewComponent>()?.TypeView}/{node.Name}";
            // A label with an empty term is passed over, so text that is not translated may leave
            // it empty.
            if (node.Get<TermLabel>() is { Term: not "" } label)
                RequireTerm(label.Term, place);
            if (node.Get<Image>() is { Picture: Icon icon })
                Require(icon.ReadSvg() is not null, $"{place} shows {icon.Source}, which does not exist");
            if (node.Get<ViewComponent>() is { } view)
                Require(view.ListViews.Count > 0, $"The view {view.TypeView} has no panel");
        }

        // Only views placed in scenes are compared, inactive ones included. The templates take no
        // part in this check for duplicates.
        var sceneViews = World.Current.Scenes.FindAll<ViewComponent>(includeInactive: true);
        RequireUnique(sceneViews.Select(view => view.TypeView.ToString()), "view");
    }

    private void CheckViewRules()
    {
        var tables = _game.Get<ConfigGetterFeature>().LocalConfig;
        // A view missing from the table counts as 0 here, so it may break a comparison below as
        // well as being reported as having no priority.
        int Priority(EnumView view) => tables.priority.GetValueOrDefault(view);
        var lobby = Priority(EnumView.LevelSelection);

        foreach (var view in AllBut(EnumView.None))
            Require(tables.priority.ContainsKey(view), $"{view} has no priority");
        foreach (var view in LobbyViews)
            Require(Priority(view) == lobby, $"{view} and the arena list would hide each other");
        foreach (var view in Windows.Concat(PopUps))
            Require(Priority(view) > lobby, $"The lobby would stay up behind {view}");
        foreach (var view in FightViews)
            Require(Priority(view) <= Priority(EnumView.Settings), $"{view} would hide the settings button in a fight");
        // HeroRace and HeroRaceButton are held to the pop-up rule too, though their priorities are
        // checked with other groups. A missing rule and a disabled one fail alike.
        foreach (var view in PopUps.Concat([EnumView.HeroRace, EnumView.HeroRaceButton]))
            Require(tables.conditionPopUp.GetValueOrDefault(view) is { enableView: true }, $"{view} has no enabled pop-up rule");

        Require(Priority(EnumView.Revive) > Priority(EnumView.Settings), "The settings could be opened over Revive");
        Require(tables.viewActiveDatasForShow.ContainsKey(EnumView.WinsCount), "WinsCount has no views to show with");
        // In a freshly opened game this window has to be refused, because it would stand in the
        // way of the play buttons.
        Require(!_game.Get<ViewFeature>().CanShow(EnumView.NoInternetNoGame), "No play button would start a fight");
    }

    private void CheckSounds()
    {
        // A game may be silent altogether. One that has sounds has them all.
        var audio = _game.Get<AudioFeature>().settings!;
        // All three lists must be empty to pass as silent. A single entry in any of them makes the
        // full set of sounds, tracks and voices necessary.
        if (audio is { sounds: [], tracks: [], voices: [] })
            return;

        // One entry with clips is enough for a sound; another entry of the same type may be empty.
        foreach (var sound in AllBut(EnumSound.None))
            Require(audio.sounds.Any(each => each.type == sound && each.clips.Length > 0), $"The sound {sound} has no clip");
        // TrackTest is the one real track that may go without a clip.
        foreach (var track in AllBut(EnumTrack.None, EnumTrack.TrackTest))
            Require(audio.tracks.Any(each => each.type == track && each.clip is not null), $"The track {track} has no clip");
        foreach (var voice in AllBut(EnumVoice.None))
            Require(audio.voices.Any(each => each.type == voice && each.clips.Length > 0), $"The voice {voice} has no clip");
        RequireArenas(audio.sounds.SelectMany(sound => sound.levelBasedClips).SelectMany(clips => clips.levels),
            "A sound of src/Knockabout.Content/Audio");
    }

    private void CheckArenas()
    {
        RequireUnique(Arenas.Select(arena => arena.id), "arena");
        foreach (var arena in Arenas)
        {
            Require(Terms.TryTranslate(arena.NameTerm) is not null, $"The arena '{arena.id}' has no name: write it in every "
                + $"language into content/text/terms/{arena.NameTerm}.json");
            // Inactive points count as present.
            var points = arena.Node.FindAllBelow<SpawnPointRefs>(includeInactive: true);
            foreach (var type in NeededPoints.Where(type => !points.Exists(point => point.type == type)))
                _faults.Add($"The arena '{arena.id}' has no {type} point: give it one in {ArenaSources.FileOf(arena.id)}");
        }

        Require(_game.Levels.remoteState, "The remote values came too late for the first lobby");
        CheckDailyLists();
        CheckArenaOrders();
    }

    // A received order of the arenas is the lobby's whole list: an arena that it leaves out is never offered.
    private void CheckArenaOrders()
    {
        var config = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("remote-config.json")))!;
        foreach (var key in OrderKeys)
        {
            // The value may be the list itself, or the list written as a text.
            var value = config[key];
            // A key that is absent, or holds no array, is passed over without a fault, unlike a
            // missing daily list, which counts as empty.
            if ((value is JsonValue text ? JsonNode.Parse(text.GetValue<string>()) : value) is not JsonArray order)
                continue;

            // An entry without a levelid becomes an empty id, which is then reported as an unknown
            // arena instead of being lost.
            var listed = order.Select(entry => entry?["levelid"]?.GetValue<string>() ?? "").ToList();
            var where = $"{RemoteConfig} ({key})";
            RequireArenas(listed, $"The order of the arenas in {where}");
            // The suggested number follows the length of the present list: with 7 arenas listed,
            // the message proposes 8.
            foreach (var arena in Arenas.Where(arena => !listed.Contains(arena.id)))
                _faults.Add($"The arena '{arena.id}' is left out of the order of the arenas in {where}, so the lobby "
                    + $"never shows it: add {{\"levelnumber\": {listed.Count + 1}, \"levelid\": \"{arena.id}\"}} to it");
            RequireUnique(listed, $"arena in the order of {where}");
        }
    }

    // Each arena but the first, the tutorial's, is a daily arena of one list or the other; one in neither never is.
    private void CheckDailyLists()
    {
        var config = JsonNode.Parse(File.ReadAllText(ContentFiles.PathOf("remote-config.json")))!;
        foreach (var block in DailyBlocks)
        {
            // A missing block or list gives no ids, so every arena but the first is then reported
            // as being in no daily list.
            var listed = DailyLists.SelectMany(list => SplitIds(config[block]?[list]?.GetValue<string>())).ToList();
            var where = $"{RemoteConfig} ({block}: {string.Join(" or ", DailyLists)})";
            RequireArenas(listed, $"The daily list of {where}");
            foreach (var arena in Arenas.Skip(1).Where(arena => !listed.Contains(arena.id)))
                _faults.Add($"The arena '{arena.id}' is in no daily list: add it to one in {where}");
            RequireUnique(listed, $"daily arena of {where}");
        }
    }

    /// <summary>
    /// Blanks around ids and empty entries are dropped: " a, b,," gives "a" and "b", and null gives
    /// nothing.
    /// </summary>
    private static IEnumerable<string> SplitIds(string? ids) =>
        (ids ?? "").Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    private void CheckIds()
    {
        var characters = _game.Characters.settings;
        var shop = _game.Get<ShopFeature>().settings;
        RequireUnique(characters.characters.Select(fighter => fighter.id), "fighter");
        RequireUnique(characters.clothes.Select(cloth => cloth.id), "cloth");

        // The fighters owned at the start, those new in the shop and the player's basic skin come
        // from two settings, but all must resolve among the same characters.
        foreach (var id in shop.ownedFromStartCharacterIds.Concat(shop.newCharacterAtShopIds).Append(characters.basePlayerSkinId))
            Require(characters.GetCharacterTemplate(id) is not null,
                $"The settings name the fighter '{id}', which does not exist");
        foreach (var id in shop.ownedFromStartClothIds.Concat(shop.clothesUnlockOrder))
            Require(characters.FindCloth(id) is not null, $"The shop names the cloth '{id}', which does not exist");
    }

    private void RequireTerm(string term, string user) =>
        Require(Terms.TryTranslate(term) is not null, $"{user} uses the term '{term}', which has no text: write it into "
            + $"each content/text/<language>.json, or in every language into content/text/terms/{term}.json");

    /// <summary>
    /// Except also removes repeats, so an unknown id named several times gives one fault per user.
    /// </summary>
    private void RequireArenas(IEnumerable<string> ids, string user) =>
        _faults.AddRange(ids.Except(Arenas.Select(arena => arena.id)).Select(id => $"{user} names the unknown arena '{id}'"));

    /// <summary>
    /// Gives one fault per repeated id, however often it occurs, and the ids need not be
    /// neighbours.
    /// </summary>
    private void RequireUnique(IEnumerable<string> ids, string kind) =>
        _faults.AddRange(ids.CountBy(id => id).Where(each => each.Value > 1)
            .Select(each => $"The {kind} '{each.Key}' exists twice"));

    /// <summary>
    /// Notes the fault and goes on, where an assertion would stop at the first one.
    /// </summary>
    private void Require(bool holds, string fault)
    {
        if (!holds)
            _faults.Add(fault);
    }
}
