namespace Knockabout.Engine;

/// <summary>Keeps the node's own rotation and slides so that the followed node sits at a chosen spot of the screen.</summary>
public sealed class FramingMount : CameraMount
{
    public float Distance { get; set; } = 6;

    public Vector3 TargetOffset { get; set; }

    /// <summary>From the bottom left (0, 0) to the top right (1, 1).</summary>
    public Vector2 ScreenSpot { get; set; } = new(0.5f);

    internal override void Place(CameraShot shot, float delta, bool damped)
    {
        if (!shot.Follow.Exists())
            return;

        var height = 2 * Distance * MathF.Tan(shot.FieldOfView * Maths.DegToRad / 2);
        var shift = (ScreenSpot - new Vector2(0.5f)) * new Vector2(height * Screen.Aspect, height);
        Node.Position = shot.Follow.Position + TargetOffset - Node.Rotation * new Vector3(shift, Distance);
    }
}
