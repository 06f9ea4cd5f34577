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

    /// <summary>The name without its level.</summary>
    [System.Text.Json.Serialization.JsonIgnore]
    public ReadOnlySpan<char> Family => name.AsSpan(0, Math.Max(name.LastIndexOf('_'), 0));

    public bool IsOf(EnumTaskType type) => Family.SequenceEqual($"{type}");
}
