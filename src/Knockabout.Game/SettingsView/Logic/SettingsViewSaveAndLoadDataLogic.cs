namespace Knockabout.Game;

/// <summary>Keeps the graphics choices in the saved record.</summary>
public sealed class SettingsViewSaveAndLoadDataLogic(SettingsViewFeature settingsView, SaveAndLoadDataFeature saveAndLoad)
    : IStart, IDisposable
{
    public void Start()
    {
        saveAndLoad.OnPrepareDataForSaving.Add(Save);
        settingsView.IsHighQualityGraphics = saveAndLoad.data.isHighQuality;
        settingsView.ShadowsActive = saveAndLoad.data.isShadowsActive;
    }

    public void Dispose()
    {
        saveAndLoad.OnPrepareDataForSaving.Remove(Save);
        Save();
    }

    private void Save()
    {
        saveAndLoad.data.isHighQuality = settingsView.IsHighQualityGraphics;
        saveAndLoad.data.isShadowsActive = settingsView.ShadowsActive;
    }
}
