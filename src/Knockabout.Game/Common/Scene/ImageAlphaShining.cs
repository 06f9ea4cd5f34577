namespace Knockabout.Game;

/// <summary>Fades the graphic on its node down and up again for as long as it is switched on.</summary>
public sealed class ImageAlphaShining : Component
{
    public float minAlhpa = 0.3f;
    public float duration = 0.5f;
    public float initialDelay;
    public float loopDelay;

    private Graphic image = null!;
    private bool bright;

    public void Shining()
    {
        image.TweenAlpha(bright ? minAlhpa : 1, duration).Then(() => this.DelayedCall(loopDelay, Shining));
        bright = !bright;
    }

    protected override void OnWake() => image = Node.Require<Graphic>();

    protected override void OnEnable()
    {
        image.Alpha = 1;
        bright = true;
        this.DelayedCall(initialDelay, Shining);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(image);
        StopAllRoutines();
    }
}
