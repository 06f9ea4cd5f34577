namespace Knockabout.Engine;

/// <summary>The widget trees flattened, back to front, into what is drawn and what can be hit.</summary>
internal sealed class WidgetScene
{
    // A tag that all but touches a window, within the soft shadow around it, reads as peeking out from under it.
    private const float CoverMargin = 8;

    private readonly StackingList<WidgetItem> _items = new();
    private readonly StackingList<Target> _targets = new();
    private readonly StackingList<WidgetItem> _tagItems = new();
    private readonly StackingList<Target> _tagTargets = new();
    private readonly List<Rect> _covered = [];

    public List<WidgetItem> Items => _items.Entries;

    public List<Target> Targets => _targets.Entries;

    public void Build(List<Canvas> canvases)
    {
        _items.Clear();
        _targets.Clear();
        _covered.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas is not WorldCanvas)
                Add(canvas, _items, _targets);
        }

        foreach (var item in _items.Entries)
            _covered.Add(item.Bounds.Transformed(item.Transform).Intersection(item.Clip));
        foreach (var canvas in canvases)
        {
            if (canvas is WorldCanvas)
                AddUncovered(canvas);
        }
    }

    /// <summary>The topmost widget that takes the pointer at a screen point.</summary>
    public Widget? Hit(Vector2 point)
    {
        for (var i = Targets.Count - 1; i >= 0; i--)
        {
            var target = Targets[i];
            if (target.Clip.Contains(point) && Matrix3x2.Invert(target.Transform, out var inverse)
                && target.Bounds.Contains(Vector2.Transform(point, inverse)))
                return target.Widget;
        }
        return null;
    }

    /// <summary>Whether the pointer, on the widget's centre, hits it or something inside it.</summary>
    public bool Reaches(Widget widget) => Hit(widget.ScreenBounds.Center)?.Node.IsUnder(widget.Node) ?? false;

    private static void Add(Canvas canvas, StackingList<WidgetItem> items, StackingList<Target> targets)
    {
        var screen = new Rect(Vector2.Zero, Screen.Size);
        if (canvas.Project(out var order) is { } transform)
            Visit(canvas.Widget, new Context(canvas.Widget.Bounds, transform, transform, screen, canvas.Scale, order), items,
                targets);
    }

    /// <summary>
    /// A tag in the world is left out whole where any window, the HUD or an overlay would be drawn under it or right beside
    /// it, and where the screen's edge would cut it.
    /// </summary>
    private void AddUncovered(Canvas canvas)
    {
        _tagItems.Clear();
        _tagTargets.Clear();
        Add(canvas, _tagItems, _tagTargets);
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var item in _tagItems.Entries)
        {
            // An empty part, such as a flourish that waits for its moment, has a place but takes no room.
            var place = item.Bounds.Transformed(item.Transform);
            if (place is not { Width: > 0, Height: > 0 })
                continue;
            if (!screen.Contains(place))
                return;
            place = place.Intersection(item.Clip).Grown(CoverMargin);
            foreach (var cover in _covered)
            {
                if (place.Overlaps(cover))
                    return;
            }
        }

        for (var i = 0; i < _tagItems.Entries.Count; i++)
            _items.Add(_tagItems.Entries[i], _tagItems.OrderAt(i));
        for (var i = 0; i < _tagTargets.Entries.Count; i++)
            _targets.Add(_tagTargets.Entries[i], _tagTargets.OrderAt(i));
    }

    private static void Visit(Widget widget, Context context, StackingList<WidgetItem> items, StackingList<Target> targets)
    {
        var appearance = AppearanceOf(widget.Node, out var handlesPointer);
        context.Apply(appearance);
        if (context.TakesPointer && (handlesPointer || widget.BlocksPointer))
            targets.Add(new Target(widget, context.Bounds, context.AtRest, context.Clip)
            {
                Shown = context.Shown,
                Alpha = context.Alpha,
                CanvasScale = context.CanvasScale,
            }, context.Order);
        if (context.Alpha <= 0 && !context.TakesPointer)
            return;
        var (bounds, shown, atRest) = (context.Bounds, context.Shown, context.AtRest);
        if (widget.Node.Get<Graphic>() is { Enabled: true } graphic && context.Alpha * graphic.Alpha > 0.002f)
            items.Add(new(graphic, bounds, shown, context.Clip, context.Tint(graphic.Color), context.CanvasScale)
            {
                FadeArea = context.FadeArea,
                Feather = context.Feather,
            }, context.Order);

        var children = widget.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Get<Widget>() is not { } child)
                continue;
            var local = Widget.Flatten(child.Node);
            var inner = context with { Bounds = child.BoundsIn(bounds), Shown = local * shown, AtRest = local * atRest };
            Visit(child, inner with { Order = child.SortOrder ?? context.Order }, items, targets);
        }
    }

    private static Appearance AppearanceOf(Node node, out bool handlesPointer)
    {
        var appearance = new Appearance();
        handlesPointer = false;
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (!components[i].Enabled)
                continue;
            handlesPointer |= components[i] is IPointerHandler;
            (components[i] as WidgetPart)?.Adjust(ref appearance);
        }
        return appearance;
    }

    /// <param name="Transform">At rest, without the swell of a hovered or held control.</param>
    public readonly record struct Target(Widget Widget, Rect Bounds, Matrix3x2 Transform, Rect Clip)
    {
        /// <summary>As drawn, swell included.</summary>
        public Matrix3x2 Shown { get; init; }

        /// <summary>With the fades of everything above it.</summary>
        public float Alpha { get; init; } = 1;

        public float CanvasScale { get; init; } = 1;
    }

    /// <summary>What a widget inherits from those above it.</summary>
    private record struct Context(Rect Bounds, Matrix3x2 Shown, Matrix3x2 AtRest, Rect Clip, float CanvasScale, float Order)
    {
        public float Alpha = 1;
        public float Brightness = 1;
        public bool TakesPointer = true;
        public Rect FadeArea;
        public Insets Feather;

        public void Apply(Appearance appearance)
        {
            if (appearance.Scale != 1 || appearance.Shift != Vector2.Zero)
                Shown =
                    Matrix3x2.CreateScale(appearance.Scale,
                        Bounds.Center) * Matrix3x2.CreateTranslation(appearance.Shift) * Shown;
            if (appearance.Clips)
                Clip = Clip.Intersection(Bounds.Transformed(Shown));

            // A clip of its own inside a fading one, such as a card's window in a scrolling list, still fades with the list.
            if (appearance.Clips && appearance.Feather != default)
            {
                var f = appearance.Feather;
                (FadeArea, Feather) = (Clip, new Insets(f.Left * CanvasScale, f.Top * CanvasScale,
                    f.Right * CanvasScale, f.Bottom * CanvasScale));
            }
            Alpha *= appearance.Alpha;
            Brightness *= appearance.Brightness;
            TakesPointer &= appearance.TakesPointer;
        }

        public readonly Color Tint(Color color) => (color * Brightness).WithAlpha(color.A * Alpha);
    }
}
