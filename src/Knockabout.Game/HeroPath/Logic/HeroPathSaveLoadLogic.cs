/*
 * Builds the feature's step records on waking, one for each authored step, taking only the
 * unlocked and received marks from the save. From then on those records are the live state, and
 * they are handed back whenever a save is prepared.
 */
namespace Knockabout.Game;

/// <summary>Lays the saved progress over the authored track, and hands it back for saving.</summary>
public sealed class HeroPathSaveLoadLogic : HeroPathComponent
{
    [Inject] private readonly SaveAndLoadDataFeature _saveAndLoad = null!;

    protected override void OnWake()
    {
        var data = _saveAndLoad.data;
        HeroPath.playerHeroPathPoints = data.playerHeroPathPoints;
        HeroPath.previousPlayerHeroPathPointsSawAtView = data.previousPlayerHeroPathPoints;
        // Walking the authored track keeps its order. Saved steps that it no longer names are
        // dropped, and steps new to it start locked.
        foreach (var step in Settings.heroPathSteps)
            HeroPath.heroPathSteps.Add(Merge(step, data.heroPathSteps.Find(saved => saved.stepName == step.stepName)));
        // The league isn't saved, so it is worked out here, after the points are loaded.
        HeroPath.FindPlayerLeagueAndDivision();
    }

    protected override void OnEnable() => Listen(_saveAndLoad.OnPrepareDataForSaving, SaveData);

    /// <summary>
    /// The rewards are new objects, so marking one as received never touches the authored settings.
    /// </summary>
    private static HeroPathStepStoredData Merge(HeroPathStep step, HeroPathStepStoredData? saved) => new()
    {
        stepName = step.stepName,
        unlocked = saved?.unlocked ?? false,
        rewards = step.heroPathStepRewards.ConvertAll(reward => new HeroPathStepReward
        {
            recieved = saved?.rewards.FindLast(old => Match(old, reward))?.recieved ?? false,
            rewardType = reward.rewardType,
            arenaID = reward.arenaID,
            characterSkinID = reward.characterSkinID,
            equipmentID = reward.equipmentID,
            moneyReward = reward.moneyReward,
        }),
    };

    /// <summary>
    /// One equal, filled field is enough, whatever the position in the list. A reward that moves
    /// within its step keeps its mark, but one changed from 100 to 150 money counts as unpaid.
    /// </summary>
    private static bool Match(HeroPathStepReward a, HeroPathStepReward b) =>
        (a.moneyReward != 0 && a.moneyReward == b.moneyReward)
        || (a.characterSkinID != "" && a.characterSkinID == b.characterSkinID)
        || (a.arenaID != "" && a.arenaID == b.arenaID)
        || (a.equipmentID != "" && a.equipmentID == b.equipmentID);

    private void SaveData()
    {
        var data = _saveAndLoad.data;
        data.playerHeroPathPoints = HeroPath.playerHeroPathPoints;
        data.previousPlayerHeroPathPoints = HeroPath.previousPlayerHeroPathPointsSawAtView;
        // This is the live list and not a copy.
        data.heroPathSteps = HeroPath.heroPathSteps;
    }
}
