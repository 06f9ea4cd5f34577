/*
 * Holds the tuning of the tasks and looks up the settings of a type.
 */
namespace Knockabout.Game;

public sealed class TasksSettings : Asset
{
    public EnumTaskType[] availableTasks = [];
    public TaskSettings[] tasks = [];
    public int activeTasksCount;
    public float newTaskAppearDelay;
    public float collectedTaskDisappearDelay;
    public float tasksRefreshCooldownInHours;

    /// <summary>
    /// Null if no entry has the type.
    /// </summary>
    public TaskSettings? Of(EnumTaskType type) => Array.Find(tasks, task => task.type == type);
}
