namespace Knockabout.Engine;

/// <summary>A perspective view of the world, along its node's forward axis.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera the world is drawn through: the one enabled last.</summary>
    public static Camera? Main => World.Current.Local<Running>() is [.., var last] ? last : null;

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 33;

    public float Near { get; set; } = 0.3f;

    public float Far { get; set; } = 400;

    public LayerMask VisibleLayers { get; set; } = LayerMask.All;

    /// <summary>
    /// How far what is drawn see-through (the x-ray's screen, the outlines seen through walls and the x-ray skeletons) is
    /// moved across the picture, as a share of the screen's size, y up: it shows as an inset clear of the fight.
    /// </summary>
    public Vector2 InsetShift { get; set; }

    /// <summary>Screen pixels, y up; z is the distance in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Node.Rotation.Inverted * (point - Node.Position);
        var depth = MathF.Abs(local.Z) < 1e-4f ? 1e-4f : local.Z;
        return new(Screen.Size / 2 + new Vector2(local.X, local.Y) * (FocalLength / depth), local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point) =>
        Node.Position
            + Node.Rotation * new Vector3((new Vector2(point.X, point.Y) - Screen.Size / 2) * (point.Z / FocalLength), point.Z);

    private float FocalLength => Screen.Size.Y / 2 / MathF.Tan(FieldOfView * Maths.DegToRad / 2);

    protected override void OnEnable() => World.Current.Local<Running>().Add(this);

    protected override void OnDisable() => World.Current.Local<Running>().Remove(this);

    private sealed class Running : List<Camera>;
}
