namespace Knockabout.Game;

/// <summary>Clears the events' marks of the last arena before the next is set.</summary>
public sealed class ResetEventsSpawnedCharactersLogic(EventsFeature events, LevelsFeature levels) : IStart, IDisposable
{
    public void Start() => levels.OnBeforeLevelSet.Add(Reset);

    public void Dispose() => levels.OnBeforeLevelSet.Remove(Reset);

    private void Reset() => events.xmasCharacterSpawned = false;
}
