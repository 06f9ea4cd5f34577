/*
 * Searches for a path on each update and keeps it in one reused NavigationPath, whose corners
 * Trace turns into the points of the guide's line, slightly raised.
 */
namespace Knockabout.Game;

/// <summary>Shows the way that would be walked to a target.</summary>
public sealed class NavmeshPathDebugger : Guide
{
    public readonly NavigationPath path = new();
    public Node? pathTarget;
    public Body? pathBodyFrom;
    public Node? pathFrom;

    protected override void OnUpdate()
    {
        var start = pathBodyFrom.Exists() ? pathBodyFrom.Node : pathFrom;
        // While either end is missing the last path stays; a failed search, or one with fewer than
        // two corners, empties it.
        if (start.Exists() && pathTarget.Exists()
            && (!Navigation.FindPath(start.Position, pathTarget.Position, path) || path.Corners.Count < 2))
            path.Clear();
    }

    protected override void Trace(List<Vector3> points) =>
        points.AddRange(path.Corners.Select(corner => corner + Vector3.Up * 0.1f));
}
