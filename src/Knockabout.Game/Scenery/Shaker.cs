namespace Knockabout.Game;

/// <summary>Gives its object's scale a springy punch again and again, to draw the eye.</summary>
public sealed class Shaker : Component
{
    public Vector3 punch;
    public float duration = 0.5f;

    /// <summary>How many swings a punch has.</summary>
    public int vibrato = 4;

    /// <summary>How far the swings go the other way, from 0 (not at all) to 1 (as far as the punch).</summary>
    public float elasticity = 1;
    public float initialDelay;
    public float loopDelay;

    private Vector3 _startScale;

    public void Shake() => Node
        .Own(Tween.Value(0, 1, duration, progress => Node.LocalScale = _startScale + punch * Swing(progress)))
        .Eased(Ease.Linear)
        .After(initialDelay)
        .Then(() => this.DelayedCall(loopDelay, Shake));

    protected override void OnWake() => _startScale = Node.LocalScale;

    protected override void OnEnable()
    {
        Node.LocalScale = _startScale;
        Shake();
    }

    protected override void OnDisable()
    {
        Node.KillTweens();
        StopAllRoutines();
    }

    private float Swing(float progress)
    {
        var swing = MathF.Sin(progress * MathF.PI * Math.Max(vibrato, 1)) * (1 - progress);
        return swing < 0 ? swing * elasticity : swing;
    }
}
