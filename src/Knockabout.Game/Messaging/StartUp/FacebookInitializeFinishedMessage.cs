namespace Knockabout.Game;

/// <summary>The social-network service finished its start-up.</summary>
public readonly record struct FacebookInitializeFinishedMessage;
