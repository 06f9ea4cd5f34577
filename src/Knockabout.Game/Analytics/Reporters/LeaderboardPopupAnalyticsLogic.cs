/*
 * Watches view changes and sends a ResultWindow event when the LevelComplete view is hidden. Its
 * showing, changes of other views and a missing current run are ignored. The values are read from
 * the run at that moment, so whatever the player chose on the screen must be written to the run
 * before the view hides.
 */
namespace Knockabout.Game;

/// <summary>Reports how the player left the result screen.</summary>
public sealed class LeaderboardPopupAnalyticsLogic(AnalyticsFeature analytics, ViewFeature views, LevelRunContextFeature context)
    : Logic, IStart
{
    public void Start() => Listen(views.OnChangeVisibleView, ReportResultWindowEvent);

    private void ReportResultWindowEvent(EnumView view, bool visible)
    {
        if (view != EnumView.LevelComplete || visible || context.CurrentRun is not { } run)
            return;

        analytics.SendAppMetricaEvent(new(AnalyticsEventNames.ResultWindow, new(run.ArenaParams())
        {
            [AnalyticsParamsNames.StartNum] = run.startNum,
            [AnalyticsParamsNames.Hero] = run.hero,
            [AnalyticsParamsNames.Continue] = run.continueCount,
            [AnalyticsParamsNames.Result] = run.result,
            [AnalyticsParamsNames.RewardSoft] = run.rewardSoft,
            [AnalyticsParamsNames.Place] = run.place,
            [AnalyticsParamsNames.IsRestart] = run.isRestartLevelByBtnAtLevelCompleteView,
            [AnalyticsParamsNames.IsAd] = run.isAd,
        }, sendFromBuffer: true));
    }
}
