namespace Knockabout.Game;

/// <summary>Fades the graphic on its node down and up again for as long as it is switched on.</summary>
public sealed class ImageAlphaShining : Component
{
    public float minAlpha = 0.3f;
    public float duration = 0.5f;
    public float initialDelay;
    public float loopDelay;

    private Graphic _image = null!;
    private bool _bright;

    public void Shining()
    {
        _image.TweenAlpha(_bright ? minAlpha : 1, duration).Then(() => this.DelayedCall(loopDelay, Shining));
        _bright = !_bright;
    }

    protected override void OnWake() => _image = Node.Require<Graphic>();

    protected override void OnEnable()
    {
        _image.Alpha = 1;
        _bright = true;
        this.DelayedCall(initialDelay, Shining);
    }

    protected override void OnDisable()
    {
        Tween.KillAll(_image);
        StopAllRoutines();
    }
}
