namespace Knockabout.Game;

/// <summary>The level hub's part for football: the goals and the overtime, which the match raises.</summary>
public sealed partial class LevelsFeature
{
    /// <summary>Raised by the match with the scoring team's id.</summary>
    public Signal<int> OnSoccerLevelScoreChanged { get; } = new();

    public Signal OnSoccerLevelOvertimeStarted { get; } = new();

    public void SoccerLevelOvertimeStarted() => OnSoccerLevelOvertimeStarted?.Invoke();
}
