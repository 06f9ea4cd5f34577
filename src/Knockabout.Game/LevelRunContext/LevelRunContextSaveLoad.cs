namespace Knockabout.Game;

/// <summary>Keeps the run record in the saved record.</summary>
public sealed class LevelRunContextSaveLoad(LevelRunContextFeature context, SaveAndLoadDataFeature saveAndLoad)
    : IInitialize, IDisposable
{
    public void Initialize()
    {
        if (saveAndLoad.data.levelRunContext is { } saved)
            context.SetCurrentRun(saved);
        saveAndLoad.OnPrepareDataForSaving.Add(SaveData);
    }

    public void Dispose() => saveAndLoad.OnPrepareDataForSaving.Remove(SaveData);

    private void SaveData() => saveAndLoad.data.levelRunContext = context.CurrentRun;
}
