/*
 * Shows the fragments of one broken object and throws them, either to fly on freely or to burst
 * and then freeze in the air. Both ways show the fragments before Throw, and each stage reads the
 * remaining parts afresh, so those destroyed during a wait are skipped.
 */
namespace Knockabout.Game;

/// <summary>What happens to the fragments of an object that has just broken.</summary>
internal sealed class FragmentLaunch(DestructionObjectRef target, Vector3 hitVelocity, Node level)
{
    public async Task ScatterAsync(CancellationToken token)
    {
        Show();
        // Under the level, cut fragments no longer depend on the broken object's node.
        target.cacheRoot?.SetParent(level);
        await Wait.AfterStep(token);
        Throw();
    }

    /// <summary>A skeleton bursts and then hangs in the air. It is timed in real seconds, as it plays in slow motion.</summary>
    public async Task BurstAndFreezeAsync(SkeletonBreak timing, CancellationToken token)
    {
        await Wait.NextFrame(token);
        await Wait.AfterStep(token);
        Show();
        await Wait.RealSeconds(timing.BurstAfter, token);
        Throw();
        await Wait.RealSeconds(timing.FreezeAfter, token);
        foreach (var body in Bodies())
        {
            // The velocity runs down to zero before the body turns kinematic, so the fragment
            // slows instead of stopping dead.
            Tween.To(() => body.Velocity, velocity => body.Velocity = velocity, Vector3.Zero, timing.StopTime)
                .Eased(Ease.Linear)
                .OnRealTime()
                .LinkedTo(level)
                .Then(() => (body.IsKinematic, body.HasGravity) = (true, false));
        }
    }

    private IEnumerable<Body> Bodies() => target.RemainingParts.Select(part => part.body).OfType<Body>();

    private void Show()
    {
        foreach (var part in target.RemainingParts)
            part.Node.Active = true;
    }

    private void Throw()
    {
        foreach (var body in Bodies())
        {
            // From the centre, only the speed of the blow counts: a hit velocity of (3, 0, 4)
            // sends each fragment outwards at 5.
            var velocity = target.velocityFromCenterPoint
                ? (body.Node.Position - target.Node.Position).Normalized * hitVelocity.Length()
                : hitVelocity;
            var scatter = target.additionalRandomVelocity ? Rng.InSphere : Vector3.Zero;
            var strength = target.maxRandomForce > 0 ? Rng.Range(1, target.maxRandomForce) : 1;
            (body.IsKinematic, body.HasGravity) = (false, true);
            // Must follow the switch from kinematic, since a kinematic body does not respond to
            // impulses. The random part is added before scaling, so strength multiplies both.
            body.AddImpulse((velocity + scatter) * strength);
        }
    }
}
