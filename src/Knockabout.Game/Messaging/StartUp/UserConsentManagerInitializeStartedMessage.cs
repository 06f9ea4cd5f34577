namespace Knockabout.Game;

/// <summary>The consent manager began its start-up.</summary>
public readonly record struct UserConsentManagerInitializeStartedMessage;
