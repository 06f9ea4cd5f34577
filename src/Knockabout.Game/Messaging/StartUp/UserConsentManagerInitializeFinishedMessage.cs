namespace Knockabout.Game;

/// <summary>The consent manager finished its start-up.</summary>
public readonly record struct UserConsentManagerInitializeFinishedMessage;
