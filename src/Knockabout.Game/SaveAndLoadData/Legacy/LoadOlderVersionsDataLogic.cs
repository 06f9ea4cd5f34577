/*
 * Runs when the save feature finds nothing stored and raises OnLoadOlderVersionsData. TryLoadData
 * decodes the profile, fills the live record in place, repairs it, saves it and then empties the
 * profile's key. CarryProgress has to come before GrantClothes, which works from the record's win
 * count.
 */
using System.Text;
using System.Text.Json;

namespace Knockabout.Game;

/// <summary>
/// Turns a profile of the game's previous generation into the record, once. It runs before the game scene exists, so it asks
/// for the fighters' and the arenas' settings itself, and only when there is a profile.
/// </summary>
public sealed partial class LoadOlderVersionsDataLogic(
    ShopSettings shop, Func<CharactersSettings> loadCharacters, Func<LevelsSettings> loadLevels) : Component
{
    public const string ProfileKey = "Profile";

    private SaveAndLoadDataFeature _save = null!;
    private IPreferences _preferences = null!;

    [Inject]
    public void Construct(SaveAndLoadDataFeature save, IPreferences preferences)
    {
        _save = save;
        _preferences = preferences;
    }

    public static string Base64Decode(string text) => Encoding.UTF8.GetString(Convert.FromBase64String(text));

    public void TryLoadData()
    {
        Log.Info("Old data loading...");
        var text = _preferences.ReadText(ProfileKey);
        // A missing or unreadable profile ends the conversion before the record or the stored text
        // is touched.
        if (text.Length == 0 || Decode(text) is not { } profile)
            return;

        var record = _save.data;
        CarryProgress(profile, record);
        CarryFighters(profile, record);
        GrantClothes(record);
        // Zip stops at the shorter list, so wins beyond the known arenas are dropped, and arenas
        // without a count get no entry.
        record.levels.AddRange(
            loadLevels()
                .levels.Zip(profile.WinPerArena, (level, wins) => new LevelStoredData { id = level.id, winsCount = wins }));
        record.Repair();

        // Saved first: until then the profile is the only copy.
        _save.dataLoaded = true;
        // The delayed save would run only after the key below has been emptied.
        _save.SaveDataWithoutDelay();
        // Empty text makes a later call stop at its first check, so nothing is added twice.
        _preferences.Write(ProfileKey, "");
        Log.Info("Old data converted!");
    }

    protected override void OnEnable() => Listen(_save.OnLoadOlderVersionsData, TryLoadData);

    private static FightProfileData? Decode(string text)
    {
        Log.Info("Old data loaded");
        // Bad Base64 and bad JSON are caught; any other exception reaches the caller.
        try
        {
            return SavedJson.Read<FightProfileData>(Base64Decode(text));
        }
        catch (Exception problem) when (problem is FormatException or JsonException)
        {
            Log.Error($"The old profile cannot be read, and is left as it is: {problem.Message}");
            return null;
        }
    }

    private static void CarryProgress(FightProfileData profile, StoredData record)
    {
        record.money = profile.Money;
        record.winsCount = profile.Wins;
        // Added as long and capped: two billion wins and as many losses give int.MaxValue. A
        // wrapped, negative sum would also mark the tutorial as not done.
        record.battlesCount = int.CreateSaturating((long)profile.Wins + profile.Looses);
        record.isTutorialComplete = record.battlesCount > 0;
        record.isAttackBtnActive = profile.AttackButton;
        record.playerCountryCode = profile.PlayerCountry;
        record.playerName = profile.PlayerName;
        record.playerHasBoost = profile.AdBoostWatched;
        record.rateUs.playerRated = profile.Rated;
        record.rateUs.defaultIosViewShown = profile.Rated;
        // Where the prompt goes by wins, it waits for one more win after the conversion.
        record.rateUs.lastRatedWinsCount = profile.Wins;
    }

    private static void CarryFighters(FightProfileData profile, StoredData record)
    {
        record.boughtSkins.AddRange(profile.Heroes.Select(UnitNameToCharacterId).Where(id => id.Length > 0));
        // An unknown selection leaves the record's own fighter in place.
        if (UnitNameToCharacterId(profile.SelectedHero) is { Length: > 0 } selected)
            record.prevPlayerCharacterId = record.playerCharacterId = selected;
        record.isPlayerCharacterSelected = true;
    }

    private void GrantClothes(StoredData record)
    {
        var characters = loadCharacters();
        // Whole units are clothes and the rest is progress to the next: 0.25 per win and 10 wins
        // make 2.5, so two clothes and 0.5 open progress.
        var progress = shop.clothProgressToAddAtLevelComplete * record.winsCount;
        var earned = MathF.Floor(progress);
        // Filtered after Take, so an id without a cloth uses up its place and no later one moves
        // up.
        record.boughtClothes.AddRange(shop.clothesUnlockOrder.Take((int)earned)
            .Where(id => characters.FindCloth(id) is not null));
        record.openClothProgress = progress - earned;
    }
}
