namespace Knockabout.Game;

/// <summary>The player left a fight from the pause menu.</summary>
public readonly record struct PlayerLeftLevelMessage;
