namespace Knockabout.Game;

/// <summary>One family of achievements, with the target of each level.</summary>
public sealed class AchievementTaskSettings : IShared
{
    public string name = "";
    public EnumTaskType type;
    public Picture? icon;
    public string localizedTextKey = "";
    public int[] maxProgresses = [];
}
