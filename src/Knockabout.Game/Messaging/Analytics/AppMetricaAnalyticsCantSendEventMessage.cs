namespace Knockabout.Game;

/// <summary>An event raised before the analytics services were up, to be kept for later.</summary>
public readonly record struct AppMetricaAnalyticsCantSendEventMessage(AnalyticsEvent AnalyticsEvent);
