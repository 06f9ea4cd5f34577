namespace Knockabout.Game;

/// <summary>The level hub's part for the rounds mode: the drawn round, and the start of each round.</summary>
public sealed partial class LevelsFeature
{
    public RoundSettings drawnRound;
    public int roundLiveEnemiesCount;

    public Signal OnBeforeRoundStarted { get; } = new();
    public Signal OnRoundStarted { get; } = new();

    public bool IsRoundsArena => _knockouts.rounds.Of(currentLevel) is not null;

    public void CallBeforeRoundStarted() => OnBeforeRoundStarted?.Invoke();

    public void CallRoundStarted() => OnRoundStarted?.Invoke();
}
