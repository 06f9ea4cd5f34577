/*
 * Sends one quest action event for each task given, completed or collected, naming the task by its
 * type. Tasks of type None are not reported.
 */
namespace Knockabout.Game;

/// <summary>Reports each task as it is given, completed and collected.</summary>
public sealed class TasksAnalyticsLogic(TasksFeature tasks, AnalyticsFeature analytics) : Logic, IStart
{
    public void Start()
    {
        Listen(tasks.TaskGiven, ReportGiven);
        Listen(tasks.TaskCompleted, ReportCompleted);
        Listen(tasks.TaskCollected, ReportCollected);
    }

    /// <summary>
    /// WinsAfterRevive becomes wins_after_revive, so renaming an enum member also changes the id
    /// that is reported.
    /// </summary>
    private static string TaskTypeToQuestId(EnumTaskType type) =>
        System.Text.Json.JsonNamingPolicy.SnakeCaseLower.ConvertName($"{type}");

    private void ReportGiven(TaskData task) => SendQuestAction("get", task.type);

    private void ReportCompleted(TaskData task) => SendQuestAction("complete", task.type);

    private void ReportCollected(EnumTaskType type) => SendQuestAction("claim_reward", type);

    private void SendQuestAction(string action, EnumTaskType type)
    {
        if (type != EnumTaskType.None)
            analytics.SendAppMetricaEvent(
                new(AnalyticsEventNames.QuestAction, new() { ["action"] = action, ["quest_id"] = TaskTypeToQuestId(type) },
                    false));
    }
}
