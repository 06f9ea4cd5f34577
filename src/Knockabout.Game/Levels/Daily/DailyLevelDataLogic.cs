/*
 * Settles which arena is the daily one and keeps its id and deadline in the saved data. Start, a
 * config load and each entry to the lobby lead to PrepareDailyLevelData, which withdraws the offer
 * outside the lobby, before the controls tutorial is done or while the daily level is locked.
 * Otherwise it starts a new period if the deadline has passed, then looks up the stored id. With
 * remote state the configured arenas are tried first; a random arena is the fallback.
 */
namespace Knockabout.Game;

/// <summary>Chooses the daily arena on entering the lobby, and keeps it until its deadline.</summary>
public sealed class DailyLevelDataLogic(
    LevelsFeature levels, ConfigFeature config, SaveAndLoadDataFeature saveAndLoad, TimeFeature time) : Logic, IStart
{
    // The hours may come from remote configuration, and the deadline they give is saved.
    private const float MaxHours = 365 * 24;

    private StoredData Data => saveAndLoad.data;

    private LevelsFeatureRemoteConfig Remote => config.levelsFeatureRemoteConfig;

    public void Start()
    {
        Listen(levels.OnStateSet, OnStateChanged);
        Listen(config.OnConfigLoaded, PrepareDailyLevelData);
        PrepareDailyLevelData();
    }

    private void OnStateChanged()
    {
        if (levels.state != EnumLevelState.Lobby)
            return;

        // Not every fight starts through a play request, so one that follows a daily fight would inherit its reward.
        levels.dailyLevelReward = false;
        PrepareDailyLevelData();
    }

    private void PrepareDailyLevelData()
    {
        if (levels.state != EnumLevelState.Lobby || !levels.isControlsTutorialCompleted || !levels.IsDailyLevelUnlocked())
        {
            levels.currentDailyLevel = null;
            levels.IsDailyArenaReadyToShow = false;
            return;
        }

        // Reaching the deadline exactly already ends the period. Until then the saved id is
        // reused, so entering the lobby again does not draw another arena.
        if (time.CurrentDate.Ticks >= Data.dailyLevelArenaEndTime)
            StartPeriod();

        levels.currentDailyLevel = levels.settings.GetLevel(Data.lastDailyLevelArenaID);
        if (levels.currentDailyLevel != null)
            levels.IsDailyArenaReadyToShow = true;
    }

    private void StartPeriod()
    {
        var hours = levels.remoteState ? Remote.remoteHoursForRefreshDailyArena : levels.settings.hoursForRefreshDailyArena;
        levels.freeDailyArenaPlayed = false;
        // The previous id is still stored while GetDailyLevel runs, which lets ListedArena and
        // RandomArena leave that arena out; a forced arena may repeat.
        Data.lastDailyLevelArenaID = GetDailyLevel().id;
        // Zero or negative hours put the deadline at the current moment, so the next check starts
        // another period; 10000 hours are cut to 8760.
        Data.dailyLevelArenaEndTime = time.CurrentDate.Ticks + TimeSpan.FromHours(hours > 0 ? MathF.Min(hours, MaxHours) : 0)
            .Ticks;
    }

    private LevelRefs GetDailyLevel()
    {
        if (!levels.remoteState)
        {
            Log.Info("Cannot load remote config, so take random level");
            return RandomArena();
        }

        return (Remote.remoteDailyForceArenaID == "" ? ListedArena() : ForcedArena()) ?? RandomArena();
    }

    private LevelRefs? ForcedArena()
    {
        var arena = levels.settings.GetLevel(Remote.remoteDailyForceArenaID);
        if (arena == null)
            Log.Warning("Cannot launch forced arena , so take random level");

        return arena;
    }

    private LevelRefs? ListedArena()
    {
        var first = RandomHelper.Random(Remote.remoteDailyArenaChance);
        // FindAll returns a new list, so removing the last arena below leaves the configured list
        // whole. Ids that the settings do not know are dropped first.
        var candidates = (first ? Remote.remoteDailyFirstArenasID : Remote.remoteDailySecondArenasID)
            .FindAll(id => levels.settings.GetLevel(id) != null);
        candidates.Remove(Data.lastDailyLevelArenaID);
        if (candidates.Count > 0)
            return levels.settings.GetLevel(Rng.Pick(candidates));

        Log.Warning($"Cannot launch {(first ? "first" : "second")} order arena with ID  , so take random level");
        return null;
    }

    private LevelRefs RandomArena() =>
        Rng.Pick(Array.FindAll(levels.settings.levels, level => level.id != Data.lastDailyLevelArenaID));
}
