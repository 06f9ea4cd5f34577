/*
 * Loads the switch at start and copies it back before each save and on disposal.
 */
namespace Knockabout.Game;

/// <summary>Keeps the haptics switch in the saved record.</summary>
public sealed class VibrationsSaveAndLoadDataLogic(SaveAndLoadDataFeature saveAndLoad, VibrationsFeature vibrations)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        Listen(saveAndLoad.OnPrepareDataForSaving, Save);
        // Without loaded data the switch starts on. Assigning the property, not the field, also
        // notifies current OnActiveSet listeners.
        vibrations.IsActive = !saveAndLoad.dataLoaded || saveAndLoad.data.isVibrationsActive;
    }

    public void Dispose()
    {
        Save();
    }

    private void Save() => saveAndLoad.data.isVibrationsActive = vibrations.isActive;
}
