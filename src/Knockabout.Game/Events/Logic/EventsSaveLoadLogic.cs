namespace Knockabout.Game;

/// <summary>Keeps the time of the event arena's next free play in the saved record.</summary>
public sealed class EventsSaveLoadLogic(EventsFeature events, SaveAndLoadDataFeature saveAndLoad) : IStart, IDisposable
{
    public void Start()
    {
        events.nextAvailableFreeEventLevelPlayTicks = saveAndLoad.data.nextAvailableFreeEventLevelPlayTicks;
        saveAndLoad.OnPrepareDataForSaving.Add(SaveData);
    }

    public void Dispose() => saveAndLoad.OnPrepareDataForSaving.Remove(SaveData);

    private void SaveData() =>
        saveAndLoad.data.nextAvailableFreeEventLevelPlayTicks = events.nextAvailableFreeEventLevelPlayTicks;
}
