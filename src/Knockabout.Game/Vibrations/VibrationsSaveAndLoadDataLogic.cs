namespace Knockabout.Game;

/// <summary>Keeps the haptics switch in the saved record.</summary>
public sealed class VibrationsSaveAndLoadDataLogic(SaveAndLoadDataFeature saveAndLoad, VibrationsFeature vibrations)
    : IStart, IDisposable
{
    public void Start()
    {
        saveAndLoad.OnPrepareDataForSaving.Add(Save);
        vibrations.IsActive = !saveAndLoad.dataLoaded || saveAndLoad.data.isVibrationsActive;
    }

    public void Dispose()
    {
        saveAndLoad.OnPrepareDataForSaving.Remove(Save);
        Save();
    }

    private void Save() => saveAndLoad.data.isVibrationsActive = vibrations.isActive;
}
