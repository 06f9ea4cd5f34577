namespace Knockabout.Game;

/// <summary>The crash-reporting service finished its start-up.</summary>
public readonly record struct FirebaseInitializeFinishedMessage;
