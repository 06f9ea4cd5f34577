/*
 * Start fills the hub from the record, and from then on data flows the other way. Each finished
 * change of state asks saveAndLoad to save, and on OnPrepareDataForSaving the private SaveData
 * copies the hub's values into the record. Dispose only refreshes the record and asks for no save.
 */
namespace Knockabout.Game;

/// <summary>Copies the level flow's progress out of the saved record and back, and saves after every change of state.</summary>
public sealed class LevelsSaveAndLoadDataLogic(SaveAndLoadDataFeature saveAndLoad, LevelsFeature levels)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        // Loading comes before subscribing, as a save in between would put the hub's initial
        // values into the record.
        LoadData();
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
        Listen(levels.OnAfterStateSet, SaveGameProgress);
    }

    public void Dispose()
    {
        SaveData();
    }

    private void LoadData()
    {
        var data = saveAndLoad.data;
        levels.lastPlayedLevelId = data.lastPlayedLevelId;
        levels.WinsCount = data.winsCount;
        levels.isControlsTutorialCompleted = data.isTutorialComplete;
        levels.battlesCount = data.battlesCount;
        // Two battles count as having seen the tip: with the flag unset, 1 battle gives false and
        // 2 give true.
        levels.howToPlayLevelTipShowed = data.howToPlayLevelTipShowed || data.battlesCount >= 2;
        levels.levelStoredDatas = [.. levels.settings.levels.Select(level => LoadLevel(data, level.id))];

        if (!data.isMedalsConvertedToUnlockedLevels)
            ConvertMedalsToUnlockedLevels(data);
        if (levels.levelStoredDatas is [var first, ..])
            first.unlocked = true;
    }

    private static LevelStoredData LoadLevel(StoredData data, string id) =>
        data.levels.Find(saved => saved.id == id) ?? new LevelStoredData { id = id };

    private void ConvertMedalsToUnlockedLevels(StoredData data)
    {
        data.isMedalsConvertedToUnlockedLevels = true;
        // Initialize fills this table only after the logic classes have started, so it is still
        // empty here and Zip would give no pairs.
        levels.CalculateMedalsForOpen();
        foreach (var (level, medals) in levels.settings.levels.Zip(levels.arenasMedalsForUnlock))
        {
            // With 5 wins, the table 0, 2, 5, 9 unlocks the first three arenas.
            if (medals <= data.winsCount)
                levels.UnlockLevel(level.id);
        }
    }

    private void SaveGameProgress() => saveAndLoad.SaveData();

    private void SaveData()
    {
        var data = saveAndLoad.data;
        data.lastPlayedLevelId = levels.lastPlayedLevelId;
        data.winsCount = levels.WinsCount;
        data.isTutorialComplete = levels.isControlsTutorialCompleted;
        data.battlesCount = levels.battlesCount;
        data.howToPlayLevelTipShowed = levels.howToPlayLevelTipShowed;
        data.levels = levels.levelStoredDatas;
        // Null until the first lobby has built its arena.
        if (levels.currentLevel is { } level)
            SaveLevel(level);
    }

    private void SaveLevel(LevelRefs level)
    {
        var stored = levels.GetStoredData(level.id);
        if (stored == null)
        {
            stored = new LevelStoredData { id = level.id };
            levels.levelStoredDatas.Add(stored);
        }

        stored.winsCount = level.winsCount;
    }
}
