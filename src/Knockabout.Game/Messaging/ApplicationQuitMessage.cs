namespace Knockabout.Game;

/// <summary>The application is about to end.</summary>
public readonly record struct ApplicationQuitMessage;
