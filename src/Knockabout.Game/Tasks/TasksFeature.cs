/*
 * Keeps the state of the tasks and reports its changes through signals; drawing a new task is left
 * to the handler in OnGenerateTaskData. Initialize fills an empty list through that handler, so
 * saved tasks and the handler must be in place before it runs. Progress goes through
 * SetTaskProgress, which tells the save logic and notices completion. RegenerateTasks only raises
 * a signal, and the tasks window does the replacing.
 */
namespace Knockabout.Game;

/// <summary>The active tasks, and the pool that their successors are drawn from.</summary>
public sealed class TasksFeature : Initable
{
    public TasksSettings settings = null!;

    /// <summary>Collected tasks stay here until the window has removed their cards.</summary>
    public List<TaskData> tasksDatas = [];
    public List<EnumTaskType> tasksPool = [];
    public int taskLevel;
    public long lastTaskRefreshTicks;
    public bool hasInProgressTask;
    public Func<TaskData?>? OnGenerateTaskData;

    [Inject] private readonly TimeFeature _time = null!;

    public Signal OnInit { get; } = new();
    public Signal<TaskData> OnTaskProgressSet { get; } = new();
    public Signal OnTaskDataAdded { get; } = new();
    public Signal<TaskData> TaskGiven { get; } = new();
    public Signal<TaskData> TaskCompleted { get; } = new();
    public Signal<EnumTaskType, int> OnTryAddTaskProgress { get; } = new();
    public Signal<EnumTaskType> TaskCollected { get; } = new();
    public Signal OnRegenerateTasks { get; } = new();

    /// <summary>
    /// Reading this can also write lastTaskRefreshTicks, because GetTasksRefreshTime pulls a stamp
    /// from the future back to now.
    /// </summary>
    public bool IsAdRefreshOnCooldown => GetTasksRefreshTime() > 0;

    private static TasksFeature Instance => ContainerAccess.Resolve<TasksFeature>()!;

    [Command("tasks", "Regenerates tasks")]
    public static void RegenerateFromConsole() => Instance.RegenerateTasks();

    [Command("ct", "Complete current tasks")]
    public static void CompleteCurrentTasks() => Instance.tasksDatas.ForEach(task => Instance.SetTaskProgress(task, 100));

    public override void Initialize()
    {
        base.Initialize();
        // Saved tasks, however few, prevent the filling: with 3 wanted and 1 saved, none is drawn.
        // The count drops even when a draw yields nothing, so the loop ends.
        for (var missing = tasksDatas.Count == 0 ? settings.activeTasksCount : 0; missing > 0; missing--)
            GenerateTaskData();
        isInited = true;
        OnInit?.Invoke();
    }

    /// <summary>
    /// Null when no handler is set or the handler has no task to give.
    /// </summary>
    public TaskData? GenerateTaskData() => OnGenerateTaskData?.Invoke();

    public void AddTaskData(TaskData data)
    {
        tasksDatas.Add(data);
        OnTaskDataAdded?.Invoke();
        TaskGiven?.Invoke(data);
    }

    public void SetTaskProgress(TaskData data, int progress)
    {
        // Read before the write, so that TaskCompleted marks only the step from unfinished to
        // finished.
        var wasFinished = data.IsFinished;
        data.progress = progress;
        OnTaskProgressSet?.Invoke(data);
        if (data.IsFinished && !wasFinished)
            TaskCompleted?.Invoke(data);
    }

    public void AddTaskProgress(TaskData data, int delta) => SetTaskProgress(data, data.progress + delta);

    /// <summary>Tells the achievements of some progress. It advances no task.</summary>
    public void TryAddTaskProgress(EnumTaskType taskType, int progress) => OnTryAddTaskProgress?.Invoke(taskType, progress);

    public void CallTaskCollected(EnumTaskType type) => TaskCollected?.Invoke(type);

    public void RegenerateTasks() => OnRegenerateTasks?.Invoke();

    /// <summary>Seconds until the tasks can be refreshed by video again.</summary>
    public float GetTasksRefreshTime()
    {
        // A clock that was set back must not stretch the cooldown beyond its full length.
        if (_time.IsInitedTime)
            lastTaskRefreshTicks = Math.Min(lastTaskRefreshTicks, _time.CurrentDate.Ticks);

        // With a cooldown of 2 hours and 1800 seconds gone, 7200 - 1800 leaves 5400.
        var since = ((double)_time.CurrentDate.Ticks - lastTaskRefreshTicks) / TimeSpan.TicksPerSecond;
        return (float)Math.Max(settings.tasksRefreshCooldownInHours * 3600 - since, 0);
    }
}
