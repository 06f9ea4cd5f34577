/*
 * Sets up the analytics that lives as long as a game scope. AnalyticsGlobalParamsAggregator
 * gathers the parameter sources and, on Initialize, replaces the previous scope's getter in
 * AnalyticsGlobalParamsFeature. It joins them into one dictionary whose constructor throws on
 * duplicates, so no two sources may return the same key.
 */
namespace Knockabout.Game;

/// <summary>Registers the global parameters of the live features, then the reporters in the order they hear things.</summary>
public sealed class AnalyticsGameScopeInstaller : Installer
{
    public override void Install(ScopeBuilder builder) => builder
        .Logic<GameLevelCountParam>()
        .Logic<PlayTimeParam>()
        .Logic<ABGroupParam>()
        .Logic<GameSoftBalanceParam>()
        .Logic<GamePointsParam>()
        .Logic<AnalyticsGlobalParamsAggregator>()
        .Logic<AdsAnalyticsLogic>()
        .Logic<FacebookAdsAnalyticsLogic>()
        .Logic<GameAnalyticsLogic>()
        .Logic<RateUsAnalyticsLogic>()
        .Logic<TasksAnalyticsLogic>()
        .Logic<ShopAnalyticsLogic>()
        .Logic<TutorialAnalyticsLogic>()
        .Logic<CrashlyticsCustomKeysLogic>()
        .Logic<ViewsAnalyticsLogic>()
        .Logic<DailyRewardPopupAnalyticsLogic>()
        .Logic<LeaderboardPopupAnalyticsLogic>();
}
