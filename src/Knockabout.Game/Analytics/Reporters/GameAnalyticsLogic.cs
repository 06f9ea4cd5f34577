/*
 * Turns level signals into LevelStart and LevelFinish events filled from the current LevelRunInfo.
 * Start subscribes to both signals, then checks once whether the current run is still marked
 * NeedToSend and, if so, sends its finish. The live reports pass through RunIn, which filters by
 * level state, while the start-up report looks at the flag alone.
 */
namespace Knockabout.Game;

/// <summary>Reports the start and the end of each fight, and at start-up a fight that closing the game cut short.</summary>
public sealed class GameAnalyticsLogic(
    AnalyticsFeature analytics, LevelsFeature levels, LevelRunContextFeature context, SaveAndLoadDataFeature save)
    : Logic, IStart
{
    public void Start()
    {
        Listen(levels.OnLevelSet, ReportLevelStart);
        Listen(levels.OnStateSet, ReportLevelFinish);
        TrySendSavedLevelFinishAfterLoad();
    }

    /// <summary>
    /// Null unless the level is in the asked state and battlesCount is not 0; the callers then send
    /// nothing.
    /// </summary>
    private LevelRunInfo? RunIn(EnumLevelState state) =>
        levels.state == state && levels.battlesCount != 0 ? context.CurrentRun : null;

    private void ReportLevelStart()
    {
        if (RunIn(EnumLevelState.Running) is not { } run)
            return;

        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.LevelStart, new(run.ArenaParams())
        {
            [AnalyticsParamsNames.StartNum] = run.startNum,
            [AnalyticsParamsNames.StartSource] = run.startSource,
            [AnalyticsParamsNames.Hero] = run.hero,
            [AnalyticsParamsNames.IsRestart] = run.isRestart,
            [AnalyticsParamsNames.Items] = run.items,
        }, sendFromBuffer: true));
    }

    /// <summary>
    /// Runs on state changes in general, so RunIn drops those to anything but LevelComplete.
    /// </summary>
    private void ReportLevelFinish()
    {
        if (RunIn(EnumLevelState.LevelComplete) is { } run)
            SendLevelFinishEvent(run);
    }

    private void TrySendSavedLevelFinishAfterLoad()
    {
        if (context.CurrentRun is not { NeedToSend: true } run)
            return;

        SendLevelFinishEvent(run);
        // Cleared only after the send and then saved without delay, so that a later launch does
        // not report the same fight again.
        run.NeedToSend = false;
        save.SaveDataWithoutDelay();
    }

    private void SendLevelFinishEvent(LevelRunInfo run) =>
        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.LevelFinish, new(run.ArenaParams())
        {
            [AnalyticsParamsNames.StartNum] = run.startNum,
            [AnalyticsParamsNames.IsRestart] = run.isRestart,
            [AnalyticsParamsNames.Hero] = run.hero,
            [AnalyticsParamsNames.Result] = run.result,
            [AnalyticsParamsNames.Time] = run.timeSeconds,
            [AnalyticsParamsNames.Continue] = run.continueCount,
            [AnalyticsParamsNames.RewardSoft] = run.rewardSoft,
            [AnalyticsParamsNames.Place] = run.place,
            [AnalyticsParamsNames.Hits] = run.hits,
            [AnalyticsParamsNames.Ko] = run.ko,
        }, sendFromBuffer: true));
}
