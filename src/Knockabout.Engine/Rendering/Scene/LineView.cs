namespace Knockabout.Engine;

/// <summary>A line through points: aiming lines, lasers, lightning. Fade it through its own material's alpha.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points { get; set; } = [];

    /// <summary>Whether the points are world positions rather than local to the node.</summary>
    public bool InWorld { get; set; }

    internal override void Draw(DrawList list, in Matrix4x4 toWorld)
    {
        Span<Vector3> points = stackalloc Vector3[Points.Count];
        for (var i = 0; i < points.Length; i++)
            points[i] = InWorld ? Points[i] : Vector3.Transform(Points[i], toWorld);

        DrawThrough(list, points);
    }
}
