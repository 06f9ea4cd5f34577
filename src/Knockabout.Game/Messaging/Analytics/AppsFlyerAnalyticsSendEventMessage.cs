namespace Knockabout.Game;

/// <summary>An event for the attribution service.</summary>
public readonly record struct AppsFlyerAnalyticsSendEventMessage(AnalyticsEvent AnalyticsEvent);
