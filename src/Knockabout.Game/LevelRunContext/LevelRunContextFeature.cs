namespace Knockabout.Game;

/// <summary>Holds the record of the current fight, or of the last one until the next begins.</summary>
public sealed class LevelRunContextFeature : Component
{
    public LevelRunInfo? CurrentRun { get; private set; }

    public LevelRunInfo CreateNewRun() => CurrentRun = new LevelRunInfo();

    public void SetCurrentRun(LevelRunInfo run) => CurrentRun = run;

    public void ClearCurrentRun() => CurrentRun = null;
}
