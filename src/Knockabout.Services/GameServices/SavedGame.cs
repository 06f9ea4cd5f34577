namespace Knockabout.Services;

/// <summary>An opened snapshot.</summary>
public sealed record SavedGame(string Name, TimeSpan PlayedTime = default, string Description = "");
