namespace Knockabout.Game;

/// <summary>Clears the events' marks of the last arena before the next is set.</summary>
public sealed class ResetEventsSpawnedCharactersLogic(EventsFeature events, LevelsFeature levels) : Logic, IStart
{
    public void Start() => Listen(levels.OnBeforeLevelSet, Reset);

    private void Reset() => events.xmasCharacterSpawned = false;
}
