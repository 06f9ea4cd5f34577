namespace Knockabout.Game;

/// <summary>Submits the achievement that is named exactly like a collected task, should there be one.</summary>
public sealed class AchievementsSubmitLogic(AchievementFeature achievements, TasksFeature tasks) : Logic, IStart
{
    public void Start() => Listen(tasks.TaskCollected, Submit);

    private void Submit(EnumTaskType task)
    {
        if (!Enum.TryParse(Enum.GetName(task), out AchievementNames achievement))
            return;

        Log.Info($"[Achievements] Submit from task: task={task}, achievement={achievement}");
        achievements.SubmitAchievement(achievement);
    }
}
