namespace Knockabout.Game;

/// <summary>One kind of task, with its target and reward at each task level.</summary>
public sealed class TaskSettings : IShared
{
    public EnumTaskType type;
    public Picture? icon;

    /// <summary>Its text holds "{0}" for the target.</summary>
    public string localizedTextKey = "";
    public int[] maxProgresses = [];
    public int[] moneyRewards = [];
}
