namespace Knockabout.Engine;

/// <summary>The widget trees flattened, back to front, into what is drawn and what can be hit.</summary>
internal sealed class WidgetScene
{
    private readonly StackingList<WidgetItem> _items = new();
    private readonly StackingList<Target> _targets = new();

    public List<WidgetItem> Items => _items.Entries;

    public List<Target> Targets => _targets.Entries;

    public void Build(List<Canvas> canvases)
    {
        _items.Clear();
        _targets.Clear();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        foreach (var canvas in canvases)
        {
            if (canvas.Project(out var order) is { } transform)
                Visit(canvas.Widget, new Context(canvas.Widget.Bounds, transform, transform, screen, canvas.Scale, order));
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

    private void Visit(Widget widget, Context context)
    {
        var appearance = AppearanceOf(widget.Node, out var handlesPointer);
        context.Apply(appearance);
        if (context.TakesPointer && (handlesPointer || widget.BlocksPointer))
            _targets.Add(new Target(widget, context.Bounds, context.AtRest, context.Clip), context.Order);
        if (context.Alpha <= 0 && !context.TakesPointer)
            return;
        var (bounds, shown, atRest) = (context.Bounds, context.Shown, context.AtRest);
        if (widget.Node.Get<Graphic>() is { Enabled: true } graphic && context.Alpha * graphic.Alpha > 0.002f)
            _items.Add(new(graphic, bounds, shown, context.Clip, context.Tint(graphic.Color), context.CanvasScale),
                context.Order);

        var children = widget.Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (!children[i].Active || children[i].Get<Widget>() is not { } child)
                continue;
            var local = Widget.Flatten(child.Node);
            var inner = context with { Bounds = child.BoundsIn(bounds), Shown = local * shown, AtRest = local * atRest };
            Visit(child, inner with { Order = child.SortOrder ?? context.Order });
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

    /// <summary>What a widget inherits from those above it.</summary>
    private record struct Context(Rect Bounds, Matrix3x2 Shown, Matrix3x2 AtRest, Rect Clip, float CanvasScale, float Order)
    {
        public float Alpha = 1;
        public float Brightness = 1;
        public bool TakesPointer = true;

        public void Apply(Appearance appearance)
        {
            if (appearance.Scale != 1 || appearance.Shift != Vector2.Zero)
                Shown =
                    Matrix3x2.CreateScale(appearance.Scale,
                        Bounds.Center) * Matrix3x2.CreateTranslation(appearance.Shift) * Shown;
            if (appearance.Clips)
                Clip = Clip.Intersection(Bounds.Transformed(Shown));
            Alpha *= appearance.Alpha;
            Brightness *= appearance.Brightness;
            TakesPointer &= appearance.TakesPointer;
        }

        public readonly Color Tint(Color color) => (color * Brightness).WithAlpha(color.A * Alpha);
    }
}
