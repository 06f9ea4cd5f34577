/*
 * Holds the levels of each achievement family and moves progress through them.
 * AddAchievementProgress fills a level, queues it for the platform through the other half of the
 * class, and passes any excess to the family's next open level. The list stays empty until
 * AchievementsSaveLoadLogic fills it at start.
 */
namespace Knockabout.Game;

/// <summary>The player's progress through the achievement families. What overflows one level goes on to the next.</summary>
public sealed partial class AchievementFeature : Component
{
    public AchievementsSettings settings = null!;
    public List<AchievementTaskData> achievementTasksDatas = [];

    /// <summary>
    /// Checks first because Enum.Parse throws on an unknown name; such a level maps to NONE and is
    /// not queued.
    /// </summary>
    public static AchievementNames GetAchievementNameByAchievementData(AchievementTaskData data) =>
        Enum.IsDefined(typeof(AchievementNames), data.name) ? Enum.Parse<AchievementNames>(data.name) : AchievementNames.NONE;

    public AchievementTaskData? GetAvailableAchievementDataByTaskType(EnumTaskType type) => OpenLevelOf($"{type}");

    public List<AchievementTaskData> GetAllAchievementDatasByTaskType(EnumTaskType type) =>
        achievementTasksDatas.FindAll(level => level.IsOf(type));

    public void AddAchievementProgress(AchievementTaskData? data, int progress)
    {
        if (data is null)
            return;

        // Summed as long so that a large amount cannot overflow. With 8 of 10 and 5 more, the
        // total is 13: progress stops at 10 and 3 go on.
        var total = (long)data.progress + progress;
        data.progress = (int)Math.Min(total, data.maxProgress);
        data.deltaProgress = progress;
        data.localCollected |= total >= data.maxProgress;
        TrySubmitAchievement(data);
        // The full level is already marked collected, so the search below skips it and the
        // recursion ends. With no open level left, the lookup gives null and the excess is
        // dropped.
        if (total > data.maxProgress)
            TryAddOverlapProgressToNextLevelAchievement(data, (int)(total - data.maxProgress));
    }

    /// <summary>Unlike adding progress, this tells the platform nothing.</summary>
    public static void SetAchievementProgress(AchievementTaskData? data, int progress)
    {
        if (data is null)
            return;

        data.progress = Maths.Clamp(progress, 0, data.maxProgress);
        data.deltaProgress = 0;
        // Only ever turns the mark on: resetting a collected level to 0 leaves it collected.
        data.localCollected |= data.progress >= data.maxProgress;
    }

    public void TryAddOverlapProgressToNextLevelAchievement(AchievementTaskData data, int overlapProgress) =>
        AddAchievementProgress(OpenLevelOf(data.Family.ToString()), overlapProgress);

    public void TrySubmitAchievement(AchievementTaskData data)
    {
        var name = GetAchievementNameByAchievementData(data);
        if (name != AchievementNames.NONE && (data.incremental || data.localCollected))
        {
            // A collected level sends its whole target, an open one just the latest amount.
            var steps = data.localCollected ? data.maxProgress : data.deltaProgress;
            AddAchievementToSubmit(new() { achievementName = name, steps = steps, incremental = data.incremental });
        }
    }

    /// <summary>
    /// Compares the whole family name, so "Wins" does not match "WinsInARow_1". List order decides
    /// which open level comes first.
    /// </summary>
    private AchievementTaskData? OpenLevelOf(string family) =>
        achievementTasksDatas.Find(level => !level.localCollected && level.Family.SequenceEqual(family));
}
