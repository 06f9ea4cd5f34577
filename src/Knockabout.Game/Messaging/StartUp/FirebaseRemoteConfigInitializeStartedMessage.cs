namespace Knockabout.Game;

/// <summary>Remote configuration began its start-up.</summary>
public readonly record struct FirebaseRemoteConfigInitializeStartedMessage;
