namespace Knockabout.Engine;

/// <summary>The answer to a path query. Keep one for each walker: refilling it allocates nothing.</summary>
public sealed class NavigationPath
{
    private readonly List<Vector3> _corners = [];

    /// <summary>From start to end, both included; empty when no path was found.</summary>
    public IReadOnlyList<Vector3> Corners => _corners;

    /// <summary>False when the path stops short of a goal that cannot be reached.</summary>
    public bool IsComplete { get; internal set; }

    public void Clear()
    {
        _corners.Clear();
        IsComplete = false;
    }

    internal void Add(Vector3 corner) => _corners.Add(corner);
}
