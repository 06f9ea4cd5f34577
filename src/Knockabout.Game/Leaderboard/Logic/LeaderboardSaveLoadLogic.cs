/*
 * Copies the leaderboard between the live feature and the save data. OnWake restores a saved
 * table, if there is one, and then reports the load in either case. From OnEnable on, each save in
 * preparation gets a newly built record. Restore and Store mirror each other, so a new saved field
 * has to be added to both.
 */
namespace Knockabout.Game;

/// <summary>Carries the global table to and from the saved record.</summary>
public sealed class LeaderboardSaveLoadLogic : Component
{
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;
    [Inject] private readonly GlobalLeaderboardFeature _leaderboard = null!;
    [Inject] private readonly CharactersFeature _characters = null!;

    protected override void OnWake()
    {
        if (_saveAndLoad.data.leaderboard is { } saved)
            LoadData(saved);
        // Called even without a saved record, and only after the rows are in, so that listeners
        // find the table complete.
        _leaderboard.SaveLoaded();
    }

    protected override void OnEnable() => Listen(_saveAndLoad.OnPrepareDataForSaving, SaveData);

    private void LoadData(LeaderboardSaveData saved)
    {
        // DateTime throws on ticks outside its range, so a damaged value is pulled to the nearest
        // end. A negative one becomes 0.
        _leaderboard.dateLastUpdateLeaderboard =
            new DateTime(Math.Clamp(saved.tickLastUpdateLeaderboard, 0, DateTime.MaxValue.Ticks));
        _leaderboard.fakePlaceCurrentUser = saved.fakePlaceCurrentUser;
        // Despite its name, fakeEnemy also holds the player's row, which the next line finds by
        // its flag.
        _leaderboard.leaderboard.AddRange(saved.fakeEnemy.Select(Restore));
        _leaderboard.currentPlayer = _leaderboard.leaderboard.Find(row => row.isPlayer);
    }

    /// <summary>
    /// The time stored is that of the save itself, in UTC, so the offline catch-up measures from
    /// the last save.
    /// </summary>
    private void SaveData() => _saveAndLoad.data.leaderboard = new LeaderboardSaveData
    {
        fakeEnemy = _leaderboard.leaderboard.ConvertAll(Store),
        fakePlaceCurrentUser = _leaderboard.fakePlaceCurrentUser,
        tickLastUpdateLeaderboard = Clock.UtcNow.Ticks,
    };

    /// <summary>
    /// The flag picture is not saved but looked up from the country code. A character id that is no
    /// longer known gets a random character.
    /// </summary>
    private LeaderboardPlayerData Restore(LeaderboardSavePlayerData saved) => new()
    {
        countGoldMedal = saved.countGoldMedal,
        countSilverMedal = saved.countSilverMedal,
        countBronzeMedal = saved.countBronzeMedal,
        currentScore = saved.currentScore,
        name = saved.name,
        countryCode = saved.countryCode,
        flag = _characters.GetCountryFlag(saved.countryCode),
        character = _characters.settings.GetCharacterTemplate(saved.idCharacter)
            ?? _characters.settings.characters.RandomElement(),
        isPlayer = saved.isPlayer,
    };

    private static LeaderboardSavePlayerData Store(LeaderboardPlayerData row) => new()
    {
        countGoldMedal = row.countGoldMedal,
        countSilverMedal = row.countSilverMedal,
        countBronzeMedal = row.countBronzeMedal,
        currentScore = row.currentScore,
        name = row.name,
        countryCode = row.countryCode,
        idCharacter = row.character.id,
        isPlayer = row.isPlayer,
    };
}
