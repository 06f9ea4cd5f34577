namespace Knockabout.Game;

/// <summary>Achievement progress that waits to be sent to the platform.</summary>
public sealed class AchievementSubmitionEntry
{
    public AchievementNames achievementName;
    public int steps;
    public bool incremental;
}
