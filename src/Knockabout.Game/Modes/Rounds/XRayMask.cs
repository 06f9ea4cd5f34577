namespace Knockabout.Game;

/// <summary>
/// The x-ray screen that opens over a finisher's victim and closes again, on real time. There is one at most. It stands on
/// the victim, but its picture is drawn as an inset in a corner of the screen that leaves both fighters in view.
/// </summary>
internal sealed class XRayMask
{
    // Space kept free at the sides and bottom, and over the round bar along the top, in screen units.
    private const float EdgeMargin = 24;
    private const float TopMargin = 150;

    // Kept for the controls along the bottom (the attack button stands about 200 units high), and the widest share of the
    // screen's width that the inset may take, so that the fight beside it stays the larger picture.
    private const float BottomMargin = 220;
    private const float WidestShare = 0.25f;

    private readonly List<Vector2> _fighters = [];
    private Node? _node;

    // Holds the screen, and shrinks it as far as the room beside the controls asks, however near the camera comes.
    private Node? _holder;
    private Tween? _motion;
    private float _scale;

    // The side of the screen away from the fighters, chosen as the screen opens: below the round bar, where the
    // controls at the bottom corners are not.
    private bool? _onRight;

    public bool Paused
    {
        set => _motion?.Paused = value;
    }

    /// <param name="fighters">The victim and whoever dealt the blow: the inset keeps clear of both.</param>
    public void OpenOn(Node victim, RoundsGameSettings settings, params CharacterRefs[] fighters)
    {
        Remove();
        _holder = victim.AddChild("X-ray inset");
        _node = settings.stencilMask.Spawn(_holder);
        (_node.LocalPosition, _node.LocalScale) = (Vector3.Zero, Vector3.Zero);
        _motion = new Sequence()
            .Pause(settings.delayForStencilMask)
            .Append(_node.TweenScale(settings.maskScaleMultiplier, settings.stencilMaskScaleTime))
            .Pause(settings.stencilMaskFadeoutTime)
            .Append(_node.TweenScale(0, settings.stencilMaskScaleTime / 2))
            .OnRealTime()
            .LinkedTo(_node);
        _scale = settings.maskScaleMultiplier;
        _fighters.Clear();
        if (Camera.Main is { } camera)
        {
            foreach (var fighter in fighters.Where(fighter => fighter.Exists()))
                _fighters.AddRange([Flat(camera.WorldToScreen(fighter.helmPoint.Position)),
                    Flat(camera.WorldToScreen(fighter.hipRagdollPart.Node.Position))]);
        }
    }

    /// <summary>
    /// Once a frame: keeps the screen's picture in its corner while the camera and the victim move, and the camera's zoom
    /// makes it larger or smaller.
    /// </summary>
    public void Follow()
    {
        if (Camera.Main is not { } camera)
            return;
        if (!_node.Exists() || _motion is not { IsActive: true } || RadiusOnScreen(camera) is not { } full)
        {
            camera.InsetShift = Vector2.Zero;
            return;
        }

        var shrink = full > LargestRadius() ? LargestRadius() / full : 1;
        _holder!.LocalScale = new Vector3(shrink);
        var radius = full * shrink;

        var centre = Flat(camera.WorldToScreen(_node.Position));
        _onRight ??= _fighters.Count > 0 && _fighters.Average(fighter => fighter.X) < Screen.Size.X / 2;
        var (low, high) = (new Vector2(EdgeMargin + radius), Screen.Size - new Vector2(EdgeMargin, TopMargin) - new Vector2(radius));
        var corner = new Vector2(_onRight.Value ? high.X : low.X, MathF.Max(low.Y, high.Y));
        camera.InsetShift = low.X <= high.X ? (corner - centre) / Screen.Size : Vector2.Zero;
    }

    public void Remove()
    {
        _motion?.Kill();
        _holder?.Destroy();
        (_node, _holder, _motion, _onRight) = (null, null, null, null);
        Camera.Main?.InsetShift = Vector2.Zero;
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Y);

    // The room between the round bar and the controls, and no more than its share of the width.
    private static float LargestRadius() =>
        MathF.Max(1, MathF.Min(Screen.Size.X * WidestShare, Screen.Size.Y - TopMargin - BottomMargin)) / 2;

    // At the size it grows to, whatever it has grown to yet, before the holder shrinks it.
    private float? RadiusOnScreen(Camera camera)
    {
        if (_node?.Get<MeshView>()?.Mesh?.Data is not { } disc)
            return null;

        var worldRadius = (disc.Max.X - disc.Min.X) / 2 * _scale;
        var centre = Flat(camera.WorldToScreen(_node.Position));
        return Vector2.Distance(centre, Flat(camera.WorldToScreen(_node.Position + camera.Node.Right * worldRadius)));
    }
}
