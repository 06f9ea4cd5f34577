namespace Knockabout.Game;

/// <summary>The player's progress on one level of an achievement family.</summary>
public sealed class AchievementTaskData
{
    /// <summary>The name of an <see cref="AchievementNames"/> value, such as "Wins_1".</summary>
    public string name = "";
    public int progress;
    public int deltaProgress;
    public int maxProgress;
    public bool localCollected;
    public bool incremental = true;
    public bool copyTaskLogic;
}
