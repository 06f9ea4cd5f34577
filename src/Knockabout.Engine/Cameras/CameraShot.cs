namespace Knockabout.Engine;

/// <summary>
/// One way of looking at the world. The running shot with the highest priority drives the real camera. A
/// <see cref="CameraMount"/> on the same node places it; without a target it stays where it is.
/// </summary>
public sealed class CameraShot : Component
{
    private Vector3 _aimPoint;
    private bool _aiming;

    public int Priority { get; set; }

    public float FieldOfView { get; set; } = 33;

    public Node? Follow { get; set; }

    public Node? LookAt { get; set; }

    /// <summary>Added to the look target's position.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Seconds the aim takes to catch up with its target, across and up.</summary>
    public Vector2 AimDamping { get; set; }

    /// <summary>Seconds of the blend into this shot; 0 cuts.</summary>
    public float BlendSeconds { get; set; } = 1;

    /// <summary>The shot never aims below this height.</summary>
    public float AimFloor { get; set; } = float.NegativeInfinity;

    /// <summary>What lies well beyond this distance is blurred while the shot is live; 0 keeps all sharp.</summary>
    public float FocusDistance { get; set; }

    public void Watch(Node? target) => Follow = LookAt = target;

    public Tween TweenFieldOfView(float end, float duration) =>
        Node.Own(Tween.To(() => FieldOfView, value => FieldOfView = value, end, duration));

    internal void Advance(float delta, bool damped)
    {
        damped &= _aiming;
        _aiming = true;
        Node.Get<CameraMount>()?.Place(this, delta, damped);
        if (!LookAt.Exists())
            return;

        var wanted = LookAt.Position + AimOffset;
        wanted.Y = MathF.Max(wanted.Y, AimFloor);
        var across = damped ? Maths.Damp(AimDamping.X, delta) : 1;
        var up = damped ? Maths.Damp(AimDamping.Y, delta) : 1;
        _aimPoint += (wanted - _aimPoint) * new Vector3(across, up, across);
        if (Node.Get<CameraAvoidance>() is { IsRunning: true } avoidance)
            Node.Position = avoidance.ClearView(_aimPoint, Node.Position, delta);
        Node.LookAt(_aimPoint);
    }

    protected override void OnEnable() => World.Current.Local<CameraDirector>().Add(this);

    protected override void OnDisable() => World.Current.Local<CameraDirector>().Remove(this);
}
