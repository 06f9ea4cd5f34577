namespace Knockabout.Game;

/// <summary>Analytics start-up is over; false when analytics is switched off.</summary>
public readonly record struct AnalyticsInitializedMessage(bool Initialized);
