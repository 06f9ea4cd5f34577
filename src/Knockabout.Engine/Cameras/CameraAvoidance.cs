namespace Knockabout.Engine;

/// <summary>Pulls a shot in front of whatever stands between it and its target.</summary>
public sealed class CameraAvoidance : Component
{
    private const float Clearance = 0.4f;
    private const float Nearest = 2.5f;

    private float pull;
    private float heldFor;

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
        Vector3 outwards = (eye - target).Normalized;
        float distance = Vector3.Distance(eye, target);
        float needed = Physics.CastRay(target, outwards, distance, new LayerMask(Obstacles.Bits & ~SeeThrough.Bits), out CastHit hit)
            ? distance - MathF.Max(hit.Distance - Clearance, Nearest)
            : 0;

        heldFor = needed >= pull ? 0 : heldFor + delta;
        if (needed >= pull || heldFor >= HoldSeconds)
            pull += (needed - pull) * Maths.Damp(needed > pull ? DampingWhenOccluded : Damping, delta);
        return eye - outwards * pull;
    }
}
