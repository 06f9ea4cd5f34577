namespace Knockabout.Content;

/// <summary>Swings the kinematic body on its node, so that it hits what is in the way.</summary>
public sealed class Pendulum : Component
{
    private Body _body = null!;
    private float _age;

    /// <summary>Degrees either side.</summary>
    public Vector3 Reach { get; init; }

    public float Period { get; init; }

    protected override void OnWake() => _body = Node.Require<Body>();

    protected override void OnFixedUpdate()
    {
        _age += Clock.Delta;
        _body.TurnTo(Quaternion.Euler(Reach * Maths.Sin(360 * _age / Period)));
    }
}
