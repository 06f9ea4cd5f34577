namespace Knockabout.Playtest;

/// <summary>The game did not do what the script, or the test, expected of it.</summary>
public sealed class PlaytestFailure(string message) : Exception(message);
