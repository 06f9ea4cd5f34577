/*
 * Reads the free-play flag from the saved data at start, then writes it back when a save is
 * prepared, before each state change and on disposal. The flag is read before the listeners are
 * added, so they cannot overwrite it first.
 */
namespace Knockabout.Game;

/// <summary>Remembers between runs that the daily arena's free play is spent.</summary>
public sealed class DailyLevelSaveAndLoadDataLogic(LevelsFeature levels, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        levels.freeDailyArenaPlayed = saveAndLoad.data.freeDailyArenaPlayed;
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
        Listen(levels.OnBeforeStateSet, SaveData);
    }

    public void Dispose()
    {
        SaveData();
    }

    private void SaveData() => saveAndLoad.data.freeDailyArenaPlayed = levels.freeDailyArenaPlayed;
}
