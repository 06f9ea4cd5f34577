/*
 * Feeds task reports and fight results into AchievementFeature, always into the family's first
 * open level.
 */
namespace Knockabout.Game;

/// <summary>Advances achievements from the tasks' reports, and counts streaks and kills at the end of each fight.</summary>
public sealed class AchievementsProgressLogic(
    AchievementFeature achievements, TasksFeature tasks, LevelsFeature levels, CharactersFeature characters)
    : Logic, IStart
{
    public void Start()
    {
        Listen(tasks.OnTryAddTaskProgress, CopyTaskProgress);
        Listen(levels.OnStateSet, JudgeFight);
    }

    private void CopyTaskProgress(EnumTaskType type, int amount)
    {
        // The flag is read from the open level alone; when it is off, the report is dropped.
        if (achievements.GetAvailableAchievementDataByTaskType(type) is { copyTaskLogic: true } level)
            achievements.AddAchievementProgress(level, amount);
    }

    private void JudgeFight()
    {
        if (levels.state != EnumLevelState.LevelComplete)
            return;

        // Null once every streak level is collected; both calls below accept that. A loss sets the
        // open level back to 0, while collected ones stay collected.
        var streak = achievements.GetAvailableAchievementDataByTaskType(EnumTaskType.WinsInARow);
        if (levels.lastLevelWon)
            achievements.AddAchievementProgress(streak, 1);
        else
            AchievementFeature.SetAchievementProgress(streak, 0);

        achievements.AddAchievementProgress(
            achievements.GetAvailableAchievementDataByTaskType(EnumTaskType.Kills), characters.player?.killsCount ?? 0);
    }
}
