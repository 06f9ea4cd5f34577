namespace Knockabout.Game;

/// <summary>The crash-reporting service began its start-up.</summary>
public readonly record struct FirebaseInitializeStartedMessage;
