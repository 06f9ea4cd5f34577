namespace Knockabout.Game;

/// <summary>Remembers between runs that the daily arena's free play is spent.</summary>
public sealed class DailyLevelSaveAndLoadDataLogic(LevelsFeature levels, SaveAndLoadDataFeature saveAndLoad) : IStart, IDisposable
{
    public void Start()
    {
        levels.freeDailyArenaPlayed = saveAndLoad.data.freeDailyArenaPlayed;
        saveAndLoad.OnPrepareDataForSaving += SaveData;
        levels.OnBeforeStateSet += SaveData;
    }

    public void Dispose()
    {
        saveAndLoad.OnPrepareDataForSaving -= SaveData;
        levels.OnBeforeStateSet -= SaveData;
        SaveData();
    }

    private void SaveData() => saveAndLoad.data.freeDailyArenaPlayed = levels.freeDailyArenaPlayed;
}
