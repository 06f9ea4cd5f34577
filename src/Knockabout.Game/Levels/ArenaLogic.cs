namespace Knockabout.Game;

/// <summary>
/// The life cycle that arena mechanics share: wake on an arena that carries <typeparamref name="TMarker"/>, work while it
/// is there, and let go of everything when the next one comes.
/// </summary>
public abstract class ArenaLogic<TMarker>(LevelsFeature levels) : Logic, IStart, IDisposable where TMarker : class
{
    private readonly RenewableCancellation _cancellation = new();
    private readonly Subscriptions _whileHere = new();

    protected LevelsFeature Levels { get; } = levels;

    /// <summary>The marker of the current arena; none while the mechanic is idle.</summary>
    protected TMarker? Arena { get; private set; }

    /// <summary>The marker, while a fight is running on its arena. Ticks start with this test.</summary>
    protected TMarker? Fight => Levels.state == EnumLevelState.Running ? Arena : null;

    /// <summary>Cancelled when the arena is replaced, and when its fight is left for the lobby.</summary>
    protected CancellationToken Token => _cancellation.Token;

    /// <summary>Whether the mechanic also wakes on the lobby's backdrop.</summary>
    protected virtual bool RunsInLobby => false;

    /// <summary>Whether it wakes before the level is announced, and so before the fighters are spawned.</summary>
    protected virtual bool WakesEarly => false;

    public virtual void Start()
    {
        Listen(Levels.OnStateSet, HandleState);
        if (WakesEarly)
            Listen(Levels.OnBeforeLevelSet, HandleLevel);
        else
            Listen(Levels.OnLevelSet, HandleLevel);
    }

    public virtual void Dispose()
    {
        Sleep();
        _cancellation.Dispose();
    }

    /// <summary>
    /// An arena with the marker has been set. For a fight this is the start of the get-ready count, during which the
    /// state is already Running but nobody may move yet: a hazard that should not catch the fighters standing starts in
    /// <see cref="Begin"/> instead.
    /// </summary>
    protected virtual void Enter(TMarker arena) { }

    /// <summary>
    /// The get-ready count is over and the fight really begins: the fighters may move and the rivals start to think.
    /// Only in a fight, once for each, and never after the arena has gone or <see cref="CancelPending"/> has been called.
    /// </summary>
    protected virtual void Begin(TMarker arena) { }

    /// <summary>The arena is gone. Its objects may be destroyed already.</summary>
    protected virtual void Leave(TMarker arena) { }

    /// <summary>The fight on the arena has been won or lost. The arena stays, behind the result screen.</summary>
    protected virtual void Finish(TMarker arena) { }

    /// <summary>Adds the handler until the arena goes, just after <see cref="Leave"/>: for what <see cref="Enter"/> listens
    /// to.</summary>
    protected Subscription ListenUntilLeave<THandler>(SignalBase<THandler> signal, THandler handler) where THandler : Delegate =>
        _whileHere.Listen(signal, handler);

    /// <summary>Ends whatever waits on <see cref="Token"/>, a <see cref="Begin"/> still to come included.</summary>
    protected void CancelPending() => _cancellation.Renew();

    private void HandleLevel()
    {
        Sleep();
        if (RunsInLobby || Levels.state == EnumLevelState.Running)
            Arena = Levels.currentLevel.Node.FindBelow<TMarker>();
        if (Arena is not { } arena)
            return;

        Enter(arena);
        if (Fight is not null)
            AsyncCallUtil.DelayedCall(Levels.settings.startBattleDelay, () => Begin(arena), Token);
    }

    // Going to the lobby needs nothing here: it sets a level, which puts the mechanic to sleep.
    private void HandleState()
    {
        if (Levels.state == EnumLevelState.LevelComplete && Arena is { } arena)
            Finish(arena);
    }

    private void Sleep()
    {
        if (Arena is not { } arena)
            return;

        CancelPending();
        Arena = null;
        Leave(arena);
        _whileHere.Dispose();
    }
}
