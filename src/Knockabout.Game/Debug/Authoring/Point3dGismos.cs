namespace Knockabout.Game;

/// <summary>A small wire ball.</summary>
public sealed class Point3dGismos : Guide
{
    private const float Radius = 0.2f;

    protected override void Trace(List<Vector3> points)
    {
        for (int angle = 0; angle <= 720; angle += 30)
        {
            Vector3 level = Vector3.OnCircle(angle, Radius);
            points.Add(Node.Position + (angle <= 360 ? level : new Vector3(0, level.X, level.Z)));
        }
    }
}
