/*
 * Traces a ball of fixed size round its node's position, using the line that Guide keeps.
 */
namespace Knockabout.Game;

/// <summary>A small wire ball.</summary>
public sealed class Point3dGismos : Guide
{
    private const float Radius = 0.2f;

    protected override void Trace(List<Vector3> points) => TraceBall(points, Node.Position, Radius);
}
