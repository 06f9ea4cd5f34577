namespace Knockabout.Game;

/// <summary>The analytics service finished its start-up.</summary>
public readonly record struct AppMetricaInitializeFinishedMessage;
