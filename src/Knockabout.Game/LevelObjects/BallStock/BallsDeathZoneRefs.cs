namespace Knockabout.Game;

/// <summary>On or above a trigger in which a football match destroys its balls.</summary>
public sealed class BallsDeathZoneRefs : Component;
