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

    private readonly RenewableCancellation _beginning = new();

    /// <summary>The arena has been set. For a fight this is the start of the get-ready count: see <see cref="Begin"/>.</summary>
    protected abstract void Enter(TMarker arena);

    /// <summary>
    /// The get-ready count is over and the fight really begins, as in <see cref="ArenaLogic{TMarker}.Begin"/>: the place for
    /// a hazard that must not catch the fighters before they may move.
    /// </summary>
    protected virtual void Begin(TMarker arena) { }

    protected override void OnEnable()
    {
        if (WakesEarly)
            Listen(Levels.OnBeforeLevelSet, HandleLevel);
        else
            Listen(Levels.OnLevelSet, HandleLevel);
    }

    protected override void OnDisable()
    {
        _beginning.Renew();
    }

    private void HandleLevel()
    {
        _beginning.Renew();
        Arena = RunsInLobby ? Levels.currentLevel.Node.Get<TMarker>() : Levels.FightMarker<TMarker>();
        if (Arena is not { } arena)
            return;

        Enter(arena);
        if (Levels.state == EnumLevelState.Running)
            AsyncCallUtil.DelayedCall(Levels.settings.startBattleDelay, () => Begin(arena), _beginning.Token);
    }
}
