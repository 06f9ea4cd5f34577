namespace Knockabout.Engine;

/// <summary>Rides a smooth track whose control points are local to <see cref="Track"/>.</summary>
public sealed class DollyMount : CameraMount
{
    public Node? Track { get; set; }

    public Vector3[] Points { get; set; } = [];

    /// <summary>From the first point (0) to the last (1).</summary>
    public float PathPosition { get; set; }

    internal override void Place(CameraShot shot, float delta, bool damped)
    {
        if (!Track.Exists() || Points.Length == 0)
            return;

        // One Bézier curve through all the control points.
        Span<Vector3> points = stackalloc Vector3[Points.Length];
        Points.CopyTo(points);
        for (var count = points.Length - 1; count > 0; count--)
        {
            for (var i = 0; i < count; i++)
                points[i] = Vector3.Lerp(points[i], points[i + 1], PathPosition);
        }
        Node.Position = Track.ToWorld(points[0]);
    }
}
