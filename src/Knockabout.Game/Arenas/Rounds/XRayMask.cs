namespace Knockabout.Game;

/// <summary>The x-ray screen that opens over a finisher's victim and closes again, on real time. There is one at most.</summary>
internal sealed class XRayMask
{
    private Node? _node;
    private Tween? _motion;

    public bool Paused
    {
        set => _motion?.Paused = value;
    }

    public void OpenOn(Node victim, RoundsGameSettings settings)
    {
        Remove();
        _node = settings.stencilMask.Spawn(victim);
        (_node.LocalPosition, _node.LocalScale) = (Vector3.Zero, Vector3.Zero);
        _motion = new Sequence()
            .Pause(settings.delayForStencilMask)
            .Append(_node.TweenScale(settings.maskScaleMultiplier, settings.stencilMaskScaleTime))
            .Pause(settings.stencilMaskFadeoutTime)
            .Append(_node.TweenScale(0, settings.stencilMaskScaleTime / 2))
            .OnRealTime()
            .LinkedTo(_node);
    }

    public void Remove()
    {
        _motion?.Kill();
        _node?.Destroy();
        (_node, _motion) = (null, null);
    }
}
