namespace Knockabout.Game;

/// <summary>Follows <see cref="ApplicationPausedMessage"/> once all its subscribers have run.</summary>
public readonly record struct ApplicationAfterPausedMessage(bool Pause);
