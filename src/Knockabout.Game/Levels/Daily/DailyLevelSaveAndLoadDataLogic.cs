namespace Knockabout.Game;

/// <summary>Remembers between runs that the daily arena's free play is spent.</summary>
public sealed class DailyLevelSaveAndLoadDataLogic(LevelsFeature levels, SaveAndLoadDataFeature saveAndLoad) : IStart, IDisposable
{
    public void Start()
    {
        levels.freeDailyArenaPlayed = saveAndLoad.data.freeDailyArenaPlayed;
        saveAndLoad.OnPrepareDataForSaving.Add(SaveData);
        levels.OnBeforeStateSet.Add(SaveData);
    }

    public void Dispose()
    {
        saveAndLoad.OnPrepareDataForSaving.Remove(SaveData);
        levels.OnBeforeStateSet.Remove(SaveData);
        SaveData();
    }

    private void SaveData() => saveAndLoad.data.freeDailyArenaPlayed = levels.freeDailyArenaPlayed;
}
