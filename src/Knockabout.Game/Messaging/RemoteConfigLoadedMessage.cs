namespace Knockabout.Game;

/// <summary>Remote values were fetched and applied.</summary>
public readonly record struct RemoteConfigLoadedMessage;
