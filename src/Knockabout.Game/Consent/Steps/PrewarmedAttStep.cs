namespace Knockabout.Game;

/// <summary>The tracking question with an explanation before it.</summary>
public sealed class PrewarmedAttStep : AttStep;
