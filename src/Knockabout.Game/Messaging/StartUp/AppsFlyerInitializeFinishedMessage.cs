namespace Knockabout.Game;

/// <summary>The attribution service finished its start-up.</summary>
public readonly record struct AppsFlyerInitializeFinishedMessage;
