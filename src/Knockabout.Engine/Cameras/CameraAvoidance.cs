namespace Knockabout.Engine;

/// <summary>Pulls a shot in front of whatever stands between it and its target.</summary>
public sealed class CameraAvoidance : Component
{
    private const float Clearance = 0.4f;
    private const float Nearest = 2.5f;

    private float _pull;
    private float _heldFor;

    public LayerMask Obstacles { get; set; }

    public LayerMask SeeThrough { get; set; }

    /// <summary>Seconds the camera stays pulled in after the view has cleared.</summary>
    public float HoldSeconds { get; set; }

    /// <summary>Seconds it takes to move back out.</summary>
    public float Damping { get; set; }

    /// <summary>Seconds it takes to move in.</summary>
    public float DampingWhenOccluded { get; set; }

    internal Vector3 ClearView(Vector3 target, Vector3 eye, float delta)
    {
        var outwards = (eye - target).Normalized;
        var distance = Vector3.Distance(eye, target);
        var needed =
            Physics.CastRay(target, outwards, distance, new LayerMask(Obstacles.Bits & ~SeeThrough.Bits), out var hit)
            ? distance - MathF.Max(hit.Distance - Clearance, Nearest)
            : 0;

        _heldFor = needed >= _pull ? 0 : _heldFor + delta;
        if (needed >= _pull || _heldFor >= HoldSeconds)
            _pull += (needed - _pull) * Maths.Damp(needed > _pull ? DampingWhenOccluded : Damping, delta);
        return eye - outwards * _pull;
    }
}
