namespace Knockabout.Game;

/// <summary>Swells and shrinks its object for as long as it is switched on.</summary>
public sealed class LoopScaler : Component
{
    public float time = 0.5f;
    public float scaleForce = 1.1f;

    private Tween? _scaleLoop;

    public void StartScale()
    {
        ResetScale();
        _scaleLoop = Node.TweenScale(scaleForce, time).Loop(Tween.Forever, LoopMode.BackAndForth);
    }

    public void ResetScale()
    {
        _scaleLoop?.Kill();
        Node.LocalScale = Vector3.One;
    }

    protected override void OnEnable() => StartScale();

    protected override void OnDisable() => _scaleLoop?.Kill();
}
