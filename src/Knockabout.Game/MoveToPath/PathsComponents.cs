namespace Knockabout.Game;

/// <summary>An arena's spline routes, and the nodes that hold what travels along them and what blows up there.</summary>
public sealed class PathsComponents : Component
{
    public PathComponentSpline[] AvailablePathComponents { get; private set; } = [];
    public Node PlaceForMovingObject { get; init; } = null!;
    public Node PlaceForExplosion { get; init; } = null!;

    /// <summary>For building a template: takes the routes below this node.</summary>
    public void FindAllPathInChild() => AvailablePathComponents = [.. Node.FindAllBelow<PathComponentSpline>()];
}
