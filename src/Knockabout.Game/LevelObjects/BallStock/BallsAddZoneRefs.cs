namespace Knockabout.Game;

/// <summary>On or above a trigger: a ball that enters it is back in play.</summary>
public sealed class BallsAddZoneRefs : Component;
