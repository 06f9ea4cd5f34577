namespace Knockabout.Game;

/// <summary>Loads the tasks, and saves whenever one advances or is collected.</summary>
public sealed class TasksSaveAndLoadDataLogic(TasksFeature tasks, SaveAndLoadDataFeature saveAndLoad) : IStart, IDisposable
{
    public void Start()
    {
        var data = saveAndLoad.data;
        tasks.tasksDatas = data.tasks;
        tasks.tasksPool = data.tasksPool;
        tasks.taskLevel = data.taskLevel;
        tasks.lastTaskRefreshTicks = data.lastTaskRefreshTicks;

        saveAndLoad.OnPrepareDataForSaving += SaveData;
        tasks.OnTaskProgressSet += RequestSave;
        tasks.TaskCollected += RequestSave;
    }

    public void Dispose()
    {
        saveAndLoad.OnPrepareDataForSaving -= SaveData;
        tasks.OnTaskProgressSet -= RequestSave;
        tasks.TaskCollected -= RequestSave;
        SaveData();
    }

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
