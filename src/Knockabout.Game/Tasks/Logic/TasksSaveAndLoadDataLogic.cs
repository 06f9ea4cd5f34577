namespace Knockabout.Game;

/// <summary>Loads the tasks, and saves whenever one advances or is collected.</summary>
public sealed class TasksSaveAndLoadDataLogic(TasksFeature tasks, SaveAndLoadDataFeature saveAndLoad) : Logic, IStart, IDisposable
{
    public void Start()
    {
        var data = saveAndLoad.data;
        tasks.tasksDatas = data.tasks;
        tasks.tasksPool = data.tasksPool;
        tasks.taskLevel = FirstPassCounted(data);
        tasks.lastTaskRefreshTicks = data.lastTaskRefreshTicks;

        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
        Listen(tasks.OnTaskProgressSet, RequestSave);
        Listen(tasks.TaskCollected, RequestSave);
    }

    public void Dispose()
    {
        SaveData();
    }

    /// <summary>
    /// Only a record whose first tasks are still to come stands at level 0: the first draw fills the pool and counts the pass.
    /// Earlier builds shipped the pool filled, so their players drew the first pass without counting it; it counts now.
    /// </summary>
    private static int FirstPassCounted(StoredData data) =>
        data.taskLevel == 0 && (data.tasks.Count > 0 || data.tasksPool.Count > 0) ? 1 : data.taskLevel;

    private void RequestSave<T>(T cause) => saveAndLoad.SaveData();

    private void SaveData()
    {
        var data = saveAndLoad.data;
        data.tasks = tasks.tasksDatas.FindAll(task => !task.collected);
        data.tasksPool = tasks.tasksPool;
        data.taskLevel = tasks.taskLevel;
        data.lastTaskRefreshTicks = tasks.lastTaskRefreshTicks;
    }
}
