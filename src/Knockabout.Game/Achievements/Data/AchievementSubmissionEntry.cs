namespace Knockabout.Game;

/// <summary>Achievement progress that waits to be sent to the platform.</summary>
public sealed class AchievementSubmissionEntry
{
    public AchievementNames achievementName;
    public int steps;
    public bool incremental;
}
