/*
 * Signs in at start, then reconciles local achievements with the platform. Older records are first
 * credited once through BackFill; then the platform's state is loaded, and each local level that
 * is ahead of it is sent directly. Nothing here runs if the sign-in fails, and the comparison is
 * skipped if the platform returns no achievements.
 */
namespace Knockabout.Game;

/// <summary>Signs in, and brings the platform's achievements up to what the player has done.</summary>
public sealed class SubmitAchievementsWithPlayerDataLogic(
    AchievementFeature achievements, IGameServices account, SaveAndLoadDataFeature saveAndLoad,
    ShopFeature shop, LevelsFeature levels)
    : IStart
{
    public void Start() => account.SignIn(status =>
    {
        if (status != SignInStatus.Success)
            return;

        // Comes before the load, so that the credited progress is part of the comparison.
        if (saveAndLoad.data is { sessionsCount: > 0, savedDataSumbitedToAchievements: false })
            TrySubmitSavedDataAsCompletedAchievements();
        // Set even when nothing was credited, so later sign-ins do not back-fill a record that
        // began with achievements.
        saveAndLoad.data.savedDataSumbitedToAchievements = true;
        achievements.LoadServiceAchievements(TryToCompleteAchievementsByLocalData);
    });

    /// <summary>Credits what a record earned before there were achievements.</summary>
    public void TrySubmitSavedDataAsCompletedAchievements()
    {
        var data = saveAndLoad.data;
        // One skin is left out of the count: a player with a single skin gets 0, which BackFill
        // ignores.
        BackFill(EnumTaskType.OpenCharacters, shop.boughtSkins.Count - 1);
        BackFill(EnumTaskType.OpenCloth, shop.openedClothes.Count);
        BackFill(EnumTaskType.Plays, data.battlesCount);
        BackFill(EnumTaskType.Wins, data.winsCount);
        // Leaves out the first arena too. With thresholds 0, 10 and 30 and 12 wins, the amount is
        // 1.
        BackFill(EnumTaskType.OpenArena, levels.arenasMedalsForUnlock.Skip(1).Count(threshold => threshold <= data.winsCount));
    }

    private void BackFill(EnumTaskType family, int amount)
    {
        // Credits only a family in which no level has progress or is collected, so repeating the
        // call does not count the same record twice. Excess over the first level flows on to the
        // next ones.
        if (amount > 0
            && achievements.GetAllAchievementDatasByTaskType(family)
                .TrueForAll(level => level is { progress: <= 0, localCollected: false }))
            achievements.AddAchievementProgress(achievements.GetAvailableAchievementDataByTaskType(family), amount);
    }

    private void TryToCompleteAchievementsByLocalData()
    {
        // The queue holds nothing that the comparison below does not find. Sending both would count those steps twice.
        achievements.achievementsToSubmit.Clear();
        foreach (var level in achievements.achievementTasksDatas)
        {
            var name = AchievementFeature.GetAchievementNameByAchievementData(level);
            // Stays null when the platform did not report this achievement; both push methods then
            // treat it as not begun.
            var remote = achievements.serviceAchievements
                .Find(entry => entry.name.Equals($"{name}", StringComparison.OrdinalIgnoreCase));
            // An open level that is not incremental is skipped, as there is no partial progress to
            // send.
            if (level.localCollected)
                PushCompleted(level, name, remote);
            else if (level.incremental)
                PushProgress(level, name, remote);
        }
    }

    private void PushCompleted(AchievementTaskData level, AchievementNames name, ServiceAchievement? remote)
    {
        if (remote is { completed: true })
        {
            Log.Info($"<color=red> ignore achievement push {name} </color>");
            return;
        }

        Log.Info($"<color=red> TRY push local {(level.incremental ? "INCREMENTAL" : "BASE")} achievement {name} </color>");
        if (level.incremental)
            achievements.SubmitIncrementalAchievement(name, level.maxProgress);
        else
            achievements.SubmitAchievement(name);
    }

    private void PushProgress(AchievementTaskData level, AchievementNames name, ServiceAchievement? remote)
    {
        // Turns the platform's percentage back into steps. At 30 of 50 locally and 40 percent
        // remotely, 20 steps are known and 10 are missing; with no remote entry, all 30 are.
        var missing = level.progress - (int)Math.Round((remote?.percentCompleted ?? 0) / 100 * level.maxProgress);
        if (missing <= 0)
            return;

        Log.Info(
            $"<color=red> TRY push local achievement {(remote is null ? "with NULLED service " : "")}{name} progress :{missing}</color>");
        achievements.SubmitIncrementalAchievement(name, missing);
    }
}
