namespace Knockabout.Game;

/// <summary>A route along a spline.</summary>
public sealed class PathComponentSpline : Component
{
    public Spline spline = null!;

    public Spline SplineMove => spline;
}
