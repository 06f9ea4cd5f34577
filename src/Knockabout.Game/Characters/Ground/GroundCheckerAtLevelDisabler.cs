namespace Knockabout.Game;

/// <summary>On an arena: fighters there get no ground checker.</summary>
public sealed class GroundCheckerAtLevelDisabler : Component;
