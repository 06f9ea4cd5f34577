namespace Knockabout.Engine;

/// <summary>
/// Widgets that stand on a point of the 3D world and always face the viewer, such as name tags. Drawn under all windows.
/// </summary>
public sealed class WorldCanvas : Canvas
{
    private const float BehindAllWindows = -1000;

    /// <summary>
    /// Kept from view while its subject cannot be seen, without being switched off: switching belongs to whoever shows it.
    /// </summary>
    public bool Veiled { get; set; }

    internal override void LayOut() => Widget.RebuildLayout();

    internal override Matrix3x2? Project(out float order)
    {
        var camera = Camera.Main;
        var point = camera?.WorldToScreen(Node.Position) ?? Vector3.Zero;
        order = BehindAllWindows - point.Z;
        if (camera == null || point.Z < 0.1f || Veiled)
            return null;
        return Matrix3x2.CreateScale(Scale * MathF.Abs(Node.WorldScale.Y)) * Matrix3x2.CreateTranslation(point.X, point.Y);
    }
}
