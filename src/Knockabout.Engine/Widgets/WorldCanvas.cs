namespace Knockabout.Engine;

/// <summary>
/// Widgets that stand on a point of the 3D world and always face the viewer, such as name tags. Drawn under all windows.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    /// <summary>How many units span a metre, so that the canvas shrinks with distance. At 0 it keeps its size on screen.</summary>
    public float UnitsPerMetre { get; set; }

    /// <summary>Distance from the camera when it was last drawn.</summary>
    internal float Depth { get; private set; }

    internal override void LayOut() => Widget.RebuildLayout();

    internal override Matrix3x2? Project()
    {
        if (Camera.Main is not { } camera)
            return null;
        var point = camera.WorldToScreen(Node.Position);
        Depth = point.Z;
        if (Depth < 0.1f)
            return null;
        var scale = UnitsPerMetre > 0 ? (camera.WorldToScreen(Node.Position + camera.Node.Up).Y - point.Y) / UnitsPerMetre : Scale;
        return Matrix3x2.CreateScale(scale * MathF.Abs(Node.WorldScale.Y)) * Matrix3x2.CreateTranslation(point.X, point.Y);
    }
}
