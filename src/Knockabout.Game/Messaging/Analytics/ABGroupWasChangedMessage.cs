namespace Knockabout.Game;

/// <summary>The set of A/B groups differs from the saved one.</summary>
public readonly record struct ABGroupWasChangedMessage;
