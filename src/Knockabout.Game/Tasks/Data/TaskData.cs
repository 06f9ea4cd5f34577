namespace Knockabout.Game;

/// <summary>One task and how far the player has come with it.</summary>
public sealed class TaskData(EnumTaskType type, int maxProgress, int moneyReward)
{
    public EnumTaskType type = type;

    /// <summary>May grow past <see cref="maxProgress"/>.</summary>
    public int progress;
    public bool collected;
    public int maxProgress = maxProgress;
    public int moneyReward = moneyReward;

    public TaskData() : this(EnumTaskType.None, 0, 0)
    {
    }

    public bool IsFinished => progress >= maxProgress;
}
