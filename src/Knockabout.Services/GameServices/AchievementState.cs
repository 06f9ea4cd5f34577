namespace Knockabout.Services;

/// <summary>How far the platform thinks the player has come with one achievement.</summary>
public sealed record AchievementState(string Id, string Title, int Steps, int TotalSteps, DateTime LastReported)
{
    public bool Completed => Steps >= TotalSteps;

    public double Percent => Completed ? 100 : 100.0 * Steps / TotalSteps;
}
