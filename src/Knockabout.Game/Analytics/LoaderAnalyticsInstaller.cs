namespace Knockabout.Game;

/// <summary>While the game loads, the global parameters come from the saved record.</summary>
public sealed class LoaderAnalyticsInstaller : Installer
{
    public override void Install(ScopeBuilder builder) => builder
        .Logic<LoaderLevelCountParam>()
        .Logic<PlayTimeParam>()
        .Logic<ABGroupParam>()
        .Logic<LoaderSoftBalanceParam>()
        .Logic<LoaderPointsParam>()
        .Logic<AnalyticsGlobalParamsAggregator>();
}
