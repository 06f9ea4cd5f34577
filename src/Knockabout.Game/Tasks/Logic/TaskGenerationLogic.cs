/*
 * Lends the tasks feature its generator between Start and Dispose. A draw takes a random kind out
 * of the shared pool and reads its goal and reward at the current task level. An empty pool is
 * refilled first, without the kinds already active, and the level rises by one.
 */
namespace Knockabout.Game;

/// <summary>Draws new tasks. Each pass through the pool gives every kind once, and the next pass asks for more.</summary>
public sealed class TaskGenerationLogic(TasksFeature tasks, ShopFeature shop, CharactersFeature characters) : IStart, IDisposable
{
    public void Start() => tasks.OnGenerateTaskData = GenerateTaskData;

    public void Dispose() => tasks.OnGenerateTaskData = null;

    public bool IsTaskCanBeCompleted(EnumTaskType type) => type switch
    {
        EnumTaskType.OpenCloth => shop.openedClothes.Count < characters.settings.clothes.Count(),
        EnumTaskType.OpenCharacters => shop.boughtSkins.Count < characters.settings.characters.Count(),
        EnumTaskType.OpenArena => false,
        _ => true,
    };

    /// <summary>Gives nothing when every kind that could be given is active already.</summary>
    public TaskData? GenerateTaskData()
    {
        // A kind can become impossible while it waits in the pool, such as OpenCloth once all
        // clothes are owned.
        tasks.tasksPool.RemoveAll(type => !CanGive(type));
        if (tasks.tasksPool.Count == 0)
            RefillPool();
        if (tasks.tasksPool.Count == 0)
            return null;

        var kind = tasks.settings.Of(Rng.Pick(tasks.tasksPool))!;
        tasks.tasksPool.Remove(kind.type);
        // Levels 0 and 1 both read index 0. With three goals, level 3 reads the last one and level
        // 4 a random one.
        var level = Math.Max(tasks.taskLevel - 1, 0);
        if (level >= kind.maxProgresses.Length)
            level = Rng.Range(0, kind.maxProgresses.Length);

        var task = new TaskData(kind.type, kind.maxProgresses[level], kind.moneyRewards[level]);
        tasks.AddTaskData(task);
        return task;
    }

    private bool CanGive(EnumTaskType type) =>
        IsTaskCanBeCompleted(type) && tasks.settings.Of(type) is { maxProgresses.Length: > 0 };

    private void RefillPool()
    {
        tasks.tasksPool.AddRange(tasks.settings.availableTasks.Where(CanGive));
        foreach (var active in tasks.tasksDatas)
            tasks.tasksPool.Remove(active.type);
        tasks.taskLevel++;
    }
}
