namespace Knockabout.Game;

/// <summary>Pulses the video button again and again, for as long as it is on offer.</summary>
public sealed class AnimationButtonsLevelComplete : Component
{
    public Node containerAdsButton = null!;
    public Node buttonAds = null!;
    public float secondsBetweenAnimations;
    public float durationAnimation;
    public float endScale;

    /// <summary>A curve that returns to zero brings the button back to its own size.</summary>
    public Curve animationCurve = Curve.Arch;

    public void StartAnimation(float? duration = null)
    {
        durationAnimation = duration ?? durationAnimation;
        StopAnimations();
        PlayAnimation();
    }

    public void StopAnimations()
    {
        StopAllRoutines();
        buttonAds.KillTweens();
        buttonAds.LocalScale = Vector3.One;
    }

    protected override void OnDisable() => StopAnimations();

    private void PlayAnimation()
    {
        if (containerAdsButton.Active)
            buttonAds.TweenScale(endScale, durationAnimation).Eased(animationCurve).Then(WaitNextAnimation);
    }

    private void WaitNextAnimation() => this.DelayedCall(secondsBetweenAnimations, PlayAnimation);
}
