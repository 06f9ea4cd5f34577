namespace Knockabout.Game;

/// <summary>The attribution service began its start-up.</summary>
public readonly record struct AppsFlyerInitializeStartedMessage;
