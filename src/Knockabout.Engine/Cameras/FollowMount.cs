namespace Knockabout.Engine;

/// <summary>Keeps a world-space offset from the followed node.</summary>
public class FollowMount : CameraMount
{
    private Vector3 _anchor;

    public Vector3 Offset { get; set; }

    /// <summary>Seconds the camera takes to catch up along each axis.</summary>
    public Vector3 Damping { get; set; }

    /// <summary>The camera never follows its target below this height, and watches a fall from above instead.</summary>
    public float Floor { get; set; } = float.NegativeInfinity;

    internal override void Place(CameraShot shot, float delta, bool damped)
    {
        if (!shot.Follow.Exists())
            return;

        var target = shot.Follow.Position;
        target.Y = MathF.Max(target.Y, Floor);
        var share = damped
            ? new(Maths.Damp(Damping.X, delta), Maths.Damp(Damping.Y, delta), Maths.Damp(Damping.Z, delta)) : Vector3.One;
        _anchor += (target - _anchor) * share;
        Node.Position = _anchor + CurrentOffset(delta);
    }

    private protected virtual Vector3 CurrentOffset(float delta) => Offset;
}
