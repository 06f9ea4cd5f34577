/*
 * Sets up the process-wide half of analytics: the feature itself, the buffer that keeps early
 * events, the services and the A/B group logic. Game scopes build on it, as their aggregator hands
 * its parameters to the AnalyticsGlobalParamsFeature registered here.
 */
namespace Knockabout.Game;

/// <summary>Registers the analytics entry and everything of analytics that lives for the whole process.</summary>
public sealed class AnalyticsInstaller : FeatureInstaller<AnalyticsFeature>
{
    protected override void RegisterFeature(ScopeBuilder builder, AnalyticsFeature feature)
    {
        base.RegisterFeature(builder, feature);
        // The settings are the very object the feature holds, so whoever injects them sees the
        // same values.
        builder
            .Instance(feature.settings)
            .Instance(Node.Require<AppsflyerCallbacksReceiver>())
            .Logic<AnalyticsGlobalParamsFeature>()
            .Logic<JsonAnalyticsEventSerializer>()
            .Logic<AnalyticsEventBufferFeature>()
            .Logic<UnsentAnalyticsEventsHandler>()
            .Logic<SerializedAnalyticsEventsHandler>()
            .Logic<AppMetricaAnalytics>()
            .Logic<AppsFlyerAnalytics>()
            .Logic<FirebaseAnalytics>()
            .Logic<FacebookAnalytics>()
            .Logic<TechnicalFunnelAnalyticsLogic>()
            .Logic<ABGroupSetupLogic>()
            .Logic<ABGroupAnalyticsLogic>();
    }
}
