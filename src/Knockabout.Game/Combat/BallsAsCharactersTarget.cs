namespace Knockabout.Game;

/// <summary>Marks an arena whose fighters go for its balls as well as for each other.</summary>
public sealed class BallsAsCharactersTarget : Component;
