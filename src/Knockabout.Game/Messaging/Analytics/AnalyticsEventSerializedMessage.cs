namespace Knockabout.Game;

/// <summary>A kept event in the form in which it is saved.</summary>
public readonly record struct AnalyticsEventSerializedMessage(string SerializedEvent);
