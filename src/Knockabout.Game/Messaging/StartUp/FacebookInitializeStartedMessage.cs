namespace Knockabout.Game;

/// <summary>The social-network service began its start-up.</summary>
public readonly record struct FacebookInitializeStartedMessage;
