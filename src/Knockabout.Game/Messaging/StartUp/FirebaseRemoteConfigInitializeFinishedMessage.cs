namespace Knockabout.Game;

/// <summary>Remote configuration finished its start-up.</summary>
public readonly record struct FirebaseRemoteConfigInitializeFinishedMessage;
