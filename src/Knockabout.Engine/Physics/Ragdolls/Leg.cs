namespace Knockabout.Engine;

/// <summary>
/// Keeps a foot on its spot for as long as the animation has it on the ground, however the body turns, is held up or changes
/// clips meanwhile, and takes a quick step when the spot has been left too far behind. It works in the model's space.
/// </summary>
internal sealed class Leg(RagdollBone thigh, RagdollBone shin, RagdollBone foot)
{
    private const float ContactHeight = 0.025f;
    private const float FurthestStray = 0.18f;
    private const float StepSeconds = 0.12f;
    private const float StepHeight = 0.1f;
    private const float HalfStanceSeconds = 0.075f;
    private const float SwingRate = 14;
    private const float KickRate = 40;
    private const float Straightest = 0.995f;
    private const float Overreach = 0.03f;

    private readonly float _thighLength = Vector3.Distance(thigh.Plan.Joint, shin.Plan.Joint);
    private readonly float _shinLength = Vector3.Distance(shin.Plan.Joint, foot.Plan.Joint);
    private Vector3 _stray;
    private float _stepLeft;

    public RagdollBone Foot => foot;

    private float Reach => (_thighLength + _shinLength) * Straightest;

    private float SoleHeight =>
        foot.Target.Position.Y - Vector3.Dot(Vector3.Abs(foot.Target.Rotation.Inverted * Vector3.Up), foot.Plan.Size) / 2;

    /// <summary>Leaves the leg to the animation, from which it starts again.</summary>
    public void Release() => (_stray, _stepLeft) = (Vector3.Zero, 0);

    /// <summary>Allows for a move of the model that the last step did not foresee, such as a turn.</summary>
    public void Rebase(in Pose foreseen)
    {
        thigh.Rebase(foreseen);
        shin.Rebase(foreseen);
        foot.Rebase(foreseen);
    }

    /// <param name="overGround">How fast the body moves over the ground under this foot.</param>
    /// <param name="animator">Tells how fast its clips believe that the body moves.</param>
    /// <param name="dt">The length of the coming step.</param>
    public void Tread(Vector3 overGround, Animator animator, float dt)
    {
        // A walker who is held up takes shorter strides. A kick must go exactly where its clip sends it.
        var landing = (overGround - animator.RootVelocity).Flat * (HalfStanceSeconds * (1 - animator.Effort));
        if (_stepLeft <= 0 && SoleHeight < ContactHeight)
            Hold(foot.TargetBefore.Position - overGround * dt, FurthestStray + landing.Length());
        else if (_stepLeft <= 0)
            _stray = Vector3.Lerp(landing, _stray, MathF.Exp(-float.Lerp(SwingRate, KickRate, animator.Effort) * dt));

        var lift = _stepLeft > 0 ? Step(landing, dt) : 0;
        BendTo(foot.Pivot.Position + _stray + Vector3.Up * lift);
    }

    private void Hold(Vector3 spot, float furthest)
    {
        _stray = (spot - foot.Target.Position).Flat;
        if (_stray.Length() > furthest
            || Vector3.Distance(foot.Pivot.Position + _stray, thigh.Pivot.Position) > Reach + Overreach)
            _stepLeft = StepSeconds;
    }

    /// <summary>Gives how much higher than in the animation the foot is by now.</summary>
    private float Step(Vector3 landing, float dt)
    {
        _stray = Vector3.Lerp(_stray, landing, MathF.Min(1, dt / _stepLeft));
        _stepLeft = MathF.Max(0, _stepLeft - dt);
        return MathF.Max(0, StepHeight * MathF.Sin(MathF.PI * _stepLeft / StepSeconds) - SoleHeight + ContactHeight / 2);
    }

    // The leg swings as a whole and then folds about its knee's own hinge, so the knee still points where it was animated to.
    private void BendTo(Vector3 ankle)
    {
        var hip = thigh.Pivot.Position;
        var (upper, lower) = (shin.Pivot.Position - hip, foot.Pivot.Position - shin.Pivot.Position);
        var way = (ankle - hip).Normalized;
        var swing = Quaternion.Between(upper + lower, way);
        var length = Math.Clamp(Vector3.Distance(ankle, hip), Reach / 3, Reach);
        var along = (length * length + _thighLength * _thighLength - _shinLength * _shinLength) / (2 * length);
        var outwards = (swing * upper).OnPlane(way).Normalized;
        var knee = way * along + outwards * MathF.Sqrt(MathF.Max(0, _thighLength * _thighLength - along * along));

        thigh.Repose(new(hip, Turned(thigh, upper, knee)));
        shin.Repose(new(hip + knee, Turned(shin, lower, way * length - knee)));
        foot.Repose(foot.Pivot with { Position = hip + way * length });

        Quaternion Turned(RagdollBone bone, Vector3 from, Vector3 to) =>
            Quaternion.Between(swing * from, to) * swing * bone.Pivot.Rotation;
    }
}
