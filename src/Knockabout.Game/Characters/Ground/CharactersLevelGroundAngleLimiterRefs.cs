namespace Knockabout.Game;

/// <summary>On an arena: the steepest slope, in degrees, that fighters can walk on there.</summary>
public sealed class CharactersLevelGroundAngleLimiterRefs : Component
{
    public float maxAngle = 45;
}
