namespace Knockabout.Engine;

/// <summary>One world's walkable surface and the obstacles that stand on it.</summary>
internal sealed class NavigationWorld
{
    public NavigationSurface? Surface { get; set; }
    public List<NavigationObstacle> Obstacles { get; } = [];
}
