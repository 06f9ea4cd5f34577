namespace Knockabout.Game;

/// <summary>On or above a trigger: a ball that enters it is out of play, and is replaced.</summary>
public sealed class BallsRemoveZoneRefs : Component;
