namespace Knockabout.Game;

/// <summary>Keeps the time of the event arena's next free play in the saved record.</summary>
public sealed class EventsSaveLoadLogic(EventsFeature events, SaveAndLoadDataFeature saveAndLoad) : Logic, IStart
{
    public void Start()
    {
        events.nextAvailableFreeEventLevelPlayTicks = saveAndLoad.data.nextAvailableFreeEventLevelPlayTicks;
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
    }

    private void SaveData() =>
        saveAndLoad.data.nextAvailableFreeEventLevelPlayTicks = events.nextAvailableFreeEventLevelPlayTicks;
}
