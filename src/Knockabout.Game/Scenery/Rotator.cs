namespace Knockabout.Game;

/// <summary>Turns its object about its own axes at a steady pace.</summary>
public sealed class Rotator : Component
{
    /// <summary>Degrees per second.</summary>
    public float rotationSpeed;
    public Vector3 rotationDirection;

    protected override void OnUpdate() => Node.Rotate(rotationDirection * rotationSpeed * Clock.Delta);
}
