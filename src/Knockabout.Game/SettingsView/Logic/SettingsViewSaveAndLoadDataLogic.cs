/*
 * Copies the two graphics choices from the record into SettingsViewFeature at start, and back when
 * a save is prepared and on disposal. In between, the feature holds the current values and the
 * record may lag behind.
 */
namespace Knockabout.Game;

/// <summary>Keeps the graphics choices in the saved record.</summary>
public sealed class SettingsViewSaveAndLoadDataLogic(SettingsViewFeature settingsView, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IStart, IDisposable
{
    public void Start()
    {
        Listen(saveAndLoad.OnPrepareDataForSaving, Save);
        settingsView.IsHighQualityGraphics = saveAndLoad.data.isHighQuality;
        settingsView.ShadowsActive = saveAndLoad.data.isShadowsActive;
    }

    public void Dispose()
    {
        Save();
    }

    private void Save()
    {
        saveAndLoad.data.isHighQuality = settingsView.IsHighQualityGraphics;
        saveAndLoad.data.isShadowsActive = settingsView.ShadowsActive;
    }
}
