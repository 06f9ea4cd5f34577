namespace Knockabout.Game;

/// <summary>A route of waypoints.</summary>
public sealed class PathComponent : Component
{
    public Node[] Points { get; init; } = [];

    /// <summary>The route starts again after its last waypoint.</summary>
    public bool IsCycle { get; init; }
}
