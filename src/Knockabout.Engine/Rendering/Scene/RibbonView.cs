namespace Knockabout.Engine;

/// <summary>An unlit strip that faces the camera and tapers from its start to its end.</summary>
public abstract class RibbonView : Visual
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;
    public Color StartColor { get; set; } = Color.White;
    public Color EndColor { get; set; } = Color.White;

    private protected void DrawThrough(DrawList list, ReadOnlySpan<Vector3> points) =>
        list.AddRibbon(points, Material, (StartWidth, EndWidth), (StartColor, EndColor));
}
