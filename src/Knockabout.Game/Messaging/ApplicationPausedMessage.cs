namespace Knockabout.Game;

/// <summary>The application went to the background or came back.</summary>
public readonly record struct ApplicationPausedMessage(bool Pause);
