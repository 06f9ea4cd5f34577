namespace Knockabout.Game;

/// <summary>The stored form of an event. Names and order are the format.</summary>
public sealed record SerializableAnalyticsEvent(string? EventName, bool SendFromBuffer, Dictionary<string, object>? EventParams);
