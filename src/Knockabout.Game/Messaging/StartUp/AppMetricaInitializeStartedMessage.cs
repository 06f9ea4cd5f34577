namespace Knockabout.Game;

/// <summary>The analytics service began its start-up.</summary>
public readonly record struct AppMetricaInitializeStartedMessage;
