/*
 * Casts a sphere downwards on physics steps and compares the slope it hits with angleLimit. The
 * result is kept in IsGrounded, and OnGrounded or OnLeaveGround is raised only when it changes.
 */
namespace Knockabout.Game;

/// <summary>Tells whether its fighter stands on ground that is flat enough to walk on.</summary>
public sealed class GroundChecker : Component
{
    public LayerMask groundLayer;

    /// <summary>Tests on every Nth physics step; 0 and 1 test on each.</summary>
    public int fixedStepsCountToSkip;
    /// <summary>
    /// In degrees. At 0 no ground passes, as the test is strictly "less than".
    /// </summary>
    public float angleLimit;
    public Vector3 offset;
    public Node? _groundCheckerPoint;
    public float checkDistance = 0.1f;
    public float checkRaius = 0.25f;

    private int _fixedStepsSkipped;

    public Signal OnGrounded { get; } = new();
    public Signal OnLeaveGround { get; } = new();

    public float GroundAngle { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>Where the cast starts.</summary>
    public Vector3 Origin => (_groundCheckerPoint ?? Node).Position + offset;

    protected override void OnFixedUpdate()
    {
        // With 3, the counter reaches 1 and 2 and returns, then tests at 3 and starts again.
        if (++_fixedStepsSkipped < fixedStepsCountToSkip)
            return;

        _fixedStepsSkipped = 0;

        if (Physics.CastSphere(Origin, checkRaius, Vector3.Down, checkDistance, groundLayer, out var hit))
        {
            GroundAngle = Vector3.Up.AngleTo(hit.Normal);
            // Ground that is too steep counts as no ground, though GroundAngle keeps its slope.
            SetGrounded(GroundAngle < angleLimit);
        }
        else if (IsGrounded)
        {
            GroundAngle = 0;
            SetGrounded(false);
        }
    }

    private void SetGrounded(bool grounded)
    {
        if (grounded == IsGrounded)
            return;

        // Set before the signal, so listeners read the new state.
        IsGrounded = grounded;
        (grounded ? OnGrounded : OnLeaveGround)?.Invoke();
    }
}
