namespace Knockabout.Game;

/// <summary>An event for the analytics service.</summary>
public readonly record struct AppMetricaAnalyticsSendEventMessage(AnalyticsEvent AnalyticsEvent);
