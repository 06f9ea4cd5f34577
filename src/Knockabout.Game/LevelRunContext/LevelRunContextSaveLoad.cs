/*
 * Hands the saved fight record back to the run context at initialization, if one was stored, and
 * copies the context's current run into the saved data whenever a save is prepared.
 */
namespace Knockabout.Game;

/// <summary>Keeps the run record in the saved record.</summary>
public sealed class LevelRunContextSaveLoad(LevelRunContextFeature context, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IInitialize
{
    public void Initialize()
    {
        if (saveAndLoad.data.levelRunContext is { } saved)
            context.SetCurrentRun(saved);
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
    }

    private void SaveData() => saveAndLoad.data.levelRunContext = context.CurrentRun;
}
