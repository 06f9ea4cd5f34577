namespace Knockabout.Engine;

/// <summary>A smooth curve through points in its node's space. A looping spline's last point repeats its first.</summary>
public sealed class Spline : Component
{
    public Vector3[] Points { get; set; } = [];
    public bool IsLoop { get; set; }

    /// <summary>
    /// The world pose, facing along the curve, at a progress whose whole part is the point just passed and whose fraction
    /// is the way to the next.
    /// </summary>
    public Pose Sample(float progress)
    {
        if (Points.Length < 2)
            return new Pose(Node.ToWorld(Points.Length == 0 ? Vector3.Zero : Points[0]), Node.Rotation);

        var index = Math.Clamp((int)progress, 0, Points.Length - 2);
        var t = Math.Clamp(progress - index, 0, 1);
        var (from, to) = (Points[index], Points[index + 1]);

        // Tangents as long as the segment keep the speed even, however unevenly the points are spaced.
        var length = Vector3.Distance(from, to);
        var (leave, arrive) = (HeadingAt(index) * length, HeadingAt(index + 1) * length);
        var square = 3 * (to - from) - 2 * leave - arrive;
        var cube = 2 * (from - to) + leave + arrive;
        var position = from + t * (leave + t * (square + t * cube));
        var heading = leave + t * (2 * square + t * 3 * cube);
        return new Pose(Node.ToWorld(position), Node.Rotation * Quaternion.LookAlong(heading));
    }

    private Vector3 HeadingAt(int index)
    {
        var last = Points.Length - 1;
        var before = Points[index > 0 ? index - 1 : IsLoop ? last - 1 : 0];
        var after = Points[index < last ? index + 1 : IsLoop ? 1 : last];
        return ((Points[index] - before).Normalized + (after - Points[index]).Normalized).Normalized;
    }
}
