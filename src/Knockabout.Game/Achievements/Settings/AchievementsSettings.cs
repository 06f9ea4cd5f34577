/*
 * Holds the authored families, levels and platform ids, with the operations that derive them.
 * CreateAchievementsByTasks makes families from the tasks, ConvertAchievementTasks splits those
 * into levels, and RefreshAchievementsAtGameServices gives each level a platform entry. Ids are
 * then filled in from the store's export. Each step reads the list left by the one before, so the
 * order matters.
 */
namespace Knockabout.Game;

/// <summary>The authored achievements, and the operations they are authored with.</summary>
public sealed class AchievementsSettings : Asset
{
    private const int ExportPrefixLength = 11;

    public TasksSettings tasksSettings = null!;
    public List<PlatformAchievement> gameServicesSettings = [];
    public List<AchievementTaskSettings> achievementTasks = [];

    /// <summary>Every level of every family; within a family, the lowest first.</summary>
    public List<AchievementTaskData> achievementTasksDatas = [];

    public string googlePlayServiceAchievementsCSVResource = "";
    public Dictionary<string, string> storeData = [];
    public EnumTaskType searchType;
    public string result = "";

    /// <summary>
    /// Replaces the families, taking only tasks whose type is listed as available.
    /// </summary>
    public void CreateAchievementsByTasks() => achievementTasks =
    [
        .. tasksSettings.tasks.Where(task => tasksSettings.availableTasks.Contains(task.type)).Select(FamilyOf),
    ];

    /// <summary>
    /// Three targets for Wins give Wins_1, Wins_2 and Wins_3; a single target gives Wins_0.
    /// AchievementTaskData.Family cuts at the last underscore, so the suffix must stay in this
    /// form.
    /// </summary>
    public void ConvertAchievementTasks() => achievementTasksDatas =
    [
        .. achievementTasks.SelectMany(family => family.maxProgresses.Select((target, level) => new AchievementTaskData
        {
            name = $"{family.type}_{(family.maxProgresses.Length > 1 ? level + 1 : 0)}",
            maxProgress = target,
        })),
    ];

    /// <summary>
    /// Drops the ids already taken in, as each entry is made anew from its name.
    /// </summary>
    public void ResetAchievementsAtGameServices()
    {
        gameServicesSettings.Clear();
        RefreshAchievementsAtGameServices();
    }

    /// <summary>
    /// Adds only missing entries, so ids already filled in are kept.
    /// </summary>
    public void RefreshAchievementsAtGameServices()
    {
        foreach (var level in achievementTasksDatas)
        {
            if (!gameServicesSettings.Exists(known => known.name == level.name))
                gameServicesSettings.Add(new(level.name));
        }
    }

    public void SortAchievements()
    {
        achievementTasks = [.. achievementTasks.OrderBy(family => family.name, StringComparer.Ordinal)];
        achievementTasksDatas = [.. achievementTasksDatas.OrderBy(level => level.name, StringComparer.Ordinal)];
    }

    /// <summary>Takes the ids out of the store console's export, matching them to achievements by store name.</summary>
    /// <exception cref="ArgumentException">The export repeats a key.</exception>
    public void FillGoogleStoreAchievementKeysToLocalData()
    {
        // Rows are separated by spaces and fields by commas. A row counts only with two fields or
        // more and a first field at least as long as the prefix; the rest of that field is the
        // key, and the second, trimmed, is the id.
        storeData = googlePlayServiceAchievementsCSVResource.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(row => row.Split(','))
            .Where(fields => fields is [{ Length: >= ExportPrefixLength }, _, ..])
            .ToDictionary(fields => fields[0][ExportPrefixLength..], fields => fields[1].Trim('"', '.', ' '));

        foreach (var achievement in gameServicesSettings)
        {
            // Strips punctuation and spaces from the store name to match the export's keys: "Don't
            // Stop!" becomes "DontStop".
            var key = string.Concat(achievement.storeName.Where(letter => !". !-?'".Contains(letter)));
            // With no match, LastOrDefault gives a default pair whose value is null, so the old id
            // stays. If keys differ only in case, the last one is used.
            achievement.idGoogle = storeData.LastOrDefault(row => row.Key.Equals(key, StringComparison.OrdinalIgnoreCase)).Value
                ?? achievement.idGoogle;
        }
    }

    public void CheckTypedDatas() => Log.Info("Ach result \n " + string.Concat(Enum.GetValues<EnumTaskType>().Select(type =>
        $"<color=yellow>{type}</color> task type count : "
        + $"<color=yellow> {achievementTasksDatas.Count(level => level.IsOf(type))} </color> \n")));

    /// <summary>
    /// Leaves an empty text when no level is of the searched type, which the console command relies
    /// on. Levels are numbered by position from 1, not by the number in their name.
    /// </summary>
    public void CreateLevelProgressText() => result = string.Concat(
        achievementTasksDatas.Where(level => level.IsOf(searchType))
            .Select((level, index) => $"lv.{index + 1} : {level.maxProgress} \n"));

    /// <summary>
    /// The targets array is shared with the task, not copied, so changing it in one place changes
    /// both.
    /// </summary>
    private static AchievementTaskSettings FamilyOf(TaskSettings task) => new()
    {
        name = $"{task.type}",
        type = task.type,
        icon = task.icon,
        localizedTextKey = task.localizedTextKey,
        maxProgresses = task.maxProgresses,
    };
}
