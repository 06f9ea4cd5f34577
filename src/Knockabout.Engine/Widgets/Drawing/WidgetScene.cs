namespace Knockabout.Engine;

/// <summary>The widget trees flattened, back to front, into what is drawn and what can be hit.</summary>
internal sealed class WidgetScene
{
    private readonly List<(Widget Widget, Context Context)> _lifted = [];
    private readonly List<(WorldCanvas Canvas, Context Context)> _inWorld = [];

    public List<WidgetItem> Items { get; } = [];

    public List<Target> Targets { get; } = [];

    public void Build(List<Canvas> canvases)
    {
        Items.Clear();
        Targets.Clear();
        foreach (var canvas in canvases)
            Queue(canvas);
        foreach (var (canvas, context) in _inWorld)
            Visit(canvas.Widget, context);
        _inWorld.Clear();

        // Visiting may lift further widgets out of their trees, so the lowest is picked afresh each time.
        while (_lifted.Count > 0)
        {
            var lowest = 0;
            for (var i = 1; i < _lifted.Count; i++)
                lowest = (_lifted[i].Widget.SortOrder ?? 0) < (_lifted[lowest].Widget.SortOrder ?? 0) ? i : lowest;
            var (widget, context) = _lifted[lowest];
            _lifted.RemoveAt(lowest);
            Visit(widget, context);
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

    private void Queue(Canvas canvas)
    {
        if (canvas.Project() is not { } transform)
            return;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var context = new Context(canvas.Widget.Bounds, transform, transform, screen, 1, 1, true, canvas.Scale);
        if (canvas is not WorldCanvas world)
        {
            _lifted.Add((canvas.Widget, context));
            return;
        }
        var index = _inWorld.Count;
        while (index > 0 && _inWorld[index - 1].Canvas.Depth < world.Depth)
            index--;
        _inWorld.Insert(index, (world, context));
    }

    private void Visit(Widget widget, Context context)
    {
        var appearance = AppearanceOf(widget.Node, out var handlesPointer);
        context.Apply(appearance);
        if (context.TakesPointer && (handlesPointer || widget.BlocksPointer))
            Targets.Add(new Target(widget, context.Bounds, context.AtRest, context.Clip));
        if (context.Alpha <= 0 && !context.TakesPointer)
            return;
        var (bounds, shown, atRest) = (context.Bounds, context.Shown, context.AtRest);
        if (widget.Node.Get<Graphic>() is { Enabled: true } graphic && context.Alpha * graphic.Alpha > 0.002f)
            Items.Add(new WidgetItem(graphic, bounds, shown, context.Clip, context.Tint(graphic.Color), context.CanvasScale));

        var children = widget.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Get<Widget>() is not { } child)
                continue;
            var local = Widget.Flatten(child.Node);
            var inner = context with { Bounds = child.BoundsIn(bounds), Shown = local * shown, AtRest = local * atRest };
            if (child.SortOrder == null)
                Visit(child, inner);
            else
                _lifted.Add((child, inner));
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

    public readonly record struct Target(Widget Widget, Rect Bounds, Matrix3x2 Transform, Rect Clip);

    private record struct Context(
        Rect Bounds, Matrix3x2 Shown, Matrix3x2 AtRest, Rect Clip,
        float Alpha, float Brightness, bool TakesPointer, float CanvasScale)
    {
        public void Apply(Appearance appearance)
        {
            if (appearance.Scale != 1 || appearance.Shift != Vector2.Zero)
                Shown =
                    Matrix3x2.CreateScale(appearance.Scale, Bounds.Center) * Matrix3x2.CreateTranslation(appearance.Shift) * Shown;
            if (appearance.Clips)
                Clip = Clip.Intersection(Bounds.Transformed(Shown));
            Alpha *= appearance.Alpha;
            Brightness *= appearance.Brightness;
            TakesPointer &= appearance.TakesPointer;
        }

        public readonly Color Tint(Color color) => (color * Brightness).WithAlpha(color.A * Alpha);
    }
}
