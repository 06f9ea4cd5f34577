/*
 * Runs achievement actions from the console against the live AchievementFeature and its settings.
 * Some commands change local progress and tell the platform directly, past the submission queue;
 * others only log state or open the platform's screens. The settings commands reuse the authoring
 * operations of AchievementsSettings, and two of them write their outcome into the loaded
 * settings.
 */
namespace Knockabout.Game;

/// <summary>The developer console's words for achievements.</summary>
internal static class AchievementCommands
{
    private static AchievementFeature Feature => ContainerAccess.Resolve<AchievementFeature>()!;

    /// <summary>
    /// The first uncollected level in list order, whatever its family; null once all are collected,
    /// and then the commands that complete or advance do nothing.
    /// </summary>
    private static AchievementTaskData? FirstOpen => Feature.achievementTasksDatas.Find(level => !level.localCollected);

    [Command("ach", "Complete test ach")]
    private static void ShowAchievements() => Feature.ShowAchievementsUI();

    [Command("leader", "Complete test ach")]
    private static void ShowLeaderboards() => Feature.ShowLeaderboardUI();

    [Command("showach", "Show achievements data")]
    private static void LogLevels() => Feature.achievementTasksDatas.ForEach(level => Log.Info(
        $"<color=green> ACH : {level.name} | collected : {level.localCollected} "
        + $"| progress : {level.progress} | maxprogress : {level.maxProgress} </color>"));

    [Command("cach", "Complete achievements by order")]
    private static void CompleteNext()
    {
        if (FirstOpen is not { } level)
            return;

        // Marks the level collected without touching its progress, so the next run moves on to the
        // following level.
        level.localCollected = true;
        Feature.SubmitAchievement(AchievementFeature.GetAchievementNameByAchievementData(level));
    }

    [Command("icach", "Complete achievements incremental by order")]
    private static void AdvanceNext()
    {
        if (FirstOpen is not { } level)
            return;

        // Adds half the target, so a target of 10 is collected on the second run: 5, then 10.
        level.progress += Maths.RoundToInt(level.maxProgress / 2f);
        // A target of 1 or less is collected at once, whatever its half rounds to.
        level.localCollected = level.progress >= level.maxProgress || level.maxProgress <= 1;
        Feature.SubmitIncrementalAchievement(
            AchievementFeature.GetAchievementNameByAchievementData(level), level.localCollected ? 100 : 50);
    }

    [Command("achData", "submit saved data")]
    private static void BackFill() =>
        ContainerAccess.Resolve<SubmitAchievementsWithPlayerDataLogic>()!.TrySubmitSavedDataAsCompletedAchievements();

    /// <summary>
    /// Logs from the load's callback, so the list appears only after the platform has answered with
    /// at least one achievement.
    /// </summary>
    [Command("showsach", "Show service achievements data")]
    private static void LogServiceState() => Feature.LoadServiceAchievements(() =>
        Log.Info("SERVICE ACHIEVEMENTS DATA \n " + string.Concat(Feature.serviceAchievements.Select(entry =>
            $"SACH : {entry.name} with id :{entry.id} | percent : {entry.percentCompleted} | state : {entry.completed}\n"))));

    [Command("achgen", "Generate an achievement list from the tasks, and log it")]
    private static void Generate()
    {
        // Works on a fresh settings object that shares only the tasks, so the loaded achievements
        // keep their lists. Families must be created before they are converted, because the levels
        // are built from them.
        var draft = new AchievementsSettings { tasksSettings = Feature.settings.tasksSettings };
        draft.CreateAchievementsByTasks();
        draft.ConvertAchievementTasks();
        draft.SortAchievements();
        draft.CheckTypedDatas();
        Log.Info(SavedJson.Write(draft.achievementTasksDatas));
    }

    [Command("achlevels", "Log the targets of an achievement family")]
    private static void LogTargets(string family)
    {
        var settings = Feature.settings;
        // An unknown family becomes None. If no level belongs to the searched type the text comes
        // out empty, which selects the message below.
        settings.searchType = Enum.TryParse(family, ignoreCase: true, out EnumTaskType type) ? type : EnumTaskType.None;
        settings.CreateLevelProgressText();
        Log.Info(settings.result.Length > 0 ? settings.result : $"There is no achievement family '{family}'.");
    }

    [Command("achids", "Take store ids from the exported text in the settings, and log them")]
    private static void ImportIds()
    {
        Feature.settings.FillGoogleStoreAchievementKeysToLocalData();
        Log.Info(SavedJson.Write(Feature.settings.gameServicesSettings));
    }
}
