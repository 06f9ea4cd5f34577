namespace Knockabout.Engine;

/// <summary>Lines its children up from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(axis: 1);
