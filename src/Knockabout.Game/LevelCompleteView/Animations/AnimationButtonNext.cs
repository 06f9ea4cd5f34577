/*
 * Plays a flip in two halves: the lock narrows to a line, then the button unfolds from it.
 * PlayAnimation resets both looks and waits, OpenLock runs the first half, and RevealButton swaps
 * the nodes and runs the second. StopAnimation can break in at any point, and also runs on
 * disable.
 */
namespace Knockabout.Game;

/// <summary>Turns the next-arena button's locked look into the button, and puts both at rest.</summary>
public sealed class AnimationButtonNext : Component
{
    /// <summary>
    /// Zero height makes a look invisible, which hides the swap.
    /// </summary>
    private static readonly Vector3 EdgeOn = new(1, 0, 1);

    public Node lockStateButtonNext = null!;
    public Node buttonNext = null!;

    /// <summary>The lock with its count complete, seen for a moment before it flips over.</summary>
    public Node completedLockStateButtonNext = null!;
    public List<ParticleEmitter> particleSystems = [];
    public Shine shiny = null!;
    public float durationAnimation;
    public float delayAnimationAnimationRotate;
    public float delayStartBaseAnimation;
    public float additionalDelay = 1;

    public void PlayAnimation()
    {
        StopAnimation();
        (lockStateButtonNext.Active, buttonNext.Active) = (true, false);
        this.DelayedCall(delayStartBaseAnimation + additionalDelay, OpenLock);
    }

    public void StopAnimation()
    {
        StopAllRoutines();
        shiny.Stop();
        particleSystems.ForEach(particles => particles.Stop());
        Settle(buttonNext);
        Settle(lockStateButtonNext);
    }

    protected override void OnDisable() => StopAnimation();

    private static void Settle(Node look)
    {
        // A tween cut short could leave a look flattened, so it is killed before scale and
        // rotation are restored.
        look.KillTweens();
        look.LocalScale = Vector3.One;
        look.LocalRotation = Quaternion.Identity;
    }

    private void OpenLock()
    {
        completedLockStateButtonNext.Active = true;
        lockStateButtonNext.TweenScale(EdgeOn, durationAnimation / 2).After(delayAnimationAnimationRotate).Then(RevealButton);
    }

    private void RevealButton()
    {
        (lockStateButtonNext.Active, completedLockStateButtonNext.Active, buttonNext.Active) = (false, false, true);
        // Settle left the button at full size; it has to start where the lock ended.
        buttonNext.LocalScale = EdgeOn;
        buttonNext.TweenScale(1, durationAnimation / 2).Eased(Ease.OutBack).Then(shiny.Play);
        particleSystems.ForEach(particles => particles.Play());
    }
}
