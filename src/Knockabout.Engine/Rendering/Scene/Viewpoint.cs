namespace Knockabout.Engine;

/// <summary>Where a scene is seen from.</summary>
/// <param name="FieldOfView">Vertical, in degrees.</param>
public readonly record struct Viewpoint(
    Vector3 Position, Quaternion Rotation, float FieldOfView, float Near = 0.3f, float Far = 300)
{
    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <inheritdoc cref="Camera.InsetShift"/>
    public Vector2 InsetShift { get; init; }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public static Viewpoint Of(Camera camera) =>
        new(camera.Node.Position, camera.Node.Rotation, camera.FieldOfView, camera.Near, camera.Far)
        {
            Layers = camera.VisibleLayers,
            InsetShift = camera.InsetShift,
        };

    /// <summary>
    /// Looks at a point from a distance. Yaw 0 looks along +z, 180 into a fighter's face; positive pitch looks down.
    /// </summary>
    public static Viewpoint Orbiting(Vector3 target, float distance, float yaw, float pitch, float fieldOfView = 33)
    {
        var rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(yaw), float.DegreesToRadians(pitch), 0);
        return new(target - Vector3.Transform(Vector3.UnitZ, rotation) * distance, rotation, fieldOfView);
    }

    /// <summary>From the world to clip space, depth running 0..1.</summary>
    public Matrix4x4 ToClip(float aspect) =>
        Matrix4x4.CreateTranslation(-Position) *
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) *
        Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);

    /// <summary>A placement with the same position and size, turned square to the view.</summary>
    internal Matrix4x4 Facing(in Matrix4x4 placement) =>
        Matrix4x4.CreateScale(placement.X.Length(), placement.Y.Length(), placement.Z.Length()) *
        Matrix4x4.CreateFromQuaternion(Rotation) *
        Matrix4x4.CreateTranslation(placement.Translation);
}
