/*
 * Rebuilds the live level list at start from the settings and the save, then hands the live lists
 * back whenever a save is prepared.
 */
namespace Knockabout.Game;

/// <summary>Lays the saved progress over the authored levels: the targets are always the authored ones.</summary>
public sealed class AchievementsSaveLoadLogic(AchievementFeature achievements, SaveAndLoadDataFeature saveAndLoad)
    : Logic, IStart
{
    public void Start()
    {
        // Follows the authored list, so a saved level whose name is no longer authored is left
        // out, and the next save drops it.
        achievements.achievementTasksDatas = achievements.settings.achievementTasksDatas.ConvertAll(WithSavedProgress);
        achievements.achievementsToSubmit = saveAndLoad.data.achievementsToSubmit;
        Listen(saveAndLoad.OnPrepareDataForSaving, SaveData);
    }

    private AchievementTaskData WithSavedProgress(AchievementTaskData authored)
    {
        // A level without a save gets a new object, so play never changes the authored one.
        var level = saveAndLoad.data.achievementTasksDatas.Find(saved => saved.name == authored.name)
            ?? new() { name = authored.name, progress = authored.progress };
        (level.maxProgress, level.incremental, level.copyTaskLogic) =
            (authored.maxProgress, authored.incremental, authored.copyTaskLogic);
        return level;
    }

    private void SaveData()
    {
        saveAndLoad.data.achievementTasksDatas = achievements.achievementTasksDatas;
        saveAndLoad.data.achievementsToSubmit = achievements.achievementsToSubmit;
    }
}
