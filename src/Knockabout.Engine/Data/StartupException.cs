namespace Knockabout.Engine;

/// <summary>A reason the game cannot start, worded as the one line the player is shown.</summary>
public sealed class StartupException(string message, Exception? inner = null) : Exception(message, inner);
