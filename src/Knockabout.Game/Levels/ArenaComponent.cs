namespace Knockabout.Game;

/// <summary>
/// The counterpart of <see cref="ArenaLogic{TMarker}"/> for a mechanic that is part of its arena's template, and so lives and
/// dies with it.
/// </summary>
public abstract class ArenaComponent<TMarker> : Component where TMarker : class
{
    [Inject] protected readonly LevelsFeature Levels = null!;

    /// <summary>The marker on the arena's root; none while the mechanic is idle.</summary>
    protected TMarker? Arena { get; private set; }

    /// <summary>Whether the mechanic also wakes on the lobby's backdrop.</summary>
    protected virtual bool RunsInLobby => false;

    /// <summary>Whether it wakes before the level is announced, and so before the fighters are spawned.</summary>
    protected virtual bool WakesEarly => false;

    /// <summary>The arena has been set.</summary>
    protected abstract void Enter(TMarker arena);

    protected override void OnEnable()
    {
        if (WakesEarly)
            Levels.OnBeforeLevelSet += HandleLevel;
        else
            Levels.OnLevelSet += HandleLevel;
    }

    protected override void OnDisable()
    {
        Levels.OnBeforeLevelSet -= HandleLevel;
        Levels.OnLevelSet -= HandleLevel;
    }

    private void HandleLevel()
    {
        Arena = RunsInLobby ? Levels.currentLevel.Node.Get<TMarker>() : Levels.FightMarker<TMarker>();
        if (Arena is { } arena)
            Enter(arena);
    }
}
