namespace Knockabout.Engine;

/// <summary>Answers what a script needs to know to play through the pointer.</summary>
public static class WidgetProbe
{
    /// <summary>
    /// The widget with a node name, or with names along its ancestry such as "Settings/Close". Of several, one that a click would
    /// reach comes first, then one that is switched on.
    /// </summary>
    public static Widget? Find(string path)
    {
        var names = path.Split('/');
        var scene = WidgetSystem.Current.BuildScene();
        return WidgetSystem.Current.Canvases
            .SelectMany(canvas => canvas.Node.FindAllBelow<Widget>(includeInactive: true))
            .Where(widget => widget.Node.Name == names[^1] && Descends(widget.Node.Parent, names.AsSpan(..^1)))
            .MinBy(widget => !widget.Node.ActiveInWorld ? 2 : Obstacle(widget, scene) != null ? 1 : 0);
    }

    public static Vector2 CenterOf(Widget widget) => widget.ScreenBounds.Center;

    /// <summary>Why a click on the widget's centre would not reach it; null when it would.</summary>
    public static string? Obstacle(Widget widget) => Obstacle(widget, WidgetSystem.Current.BuildScene());

    /// <summary>The widgets that would answer to a click now, back to front.</summary>
    public static List<Widget> Clickable()
    {
        var scene = WidgetSystem.Current.BuildScene();
        return [.. scene.Targets.Select(target => target.Widget)
            .Where(widget => widget.Node.Has<IClickHandler>() || widget.Node.Has<IPressHandler>())
            .Where(widget => Obstacle(widget, scene) == null)];
    }

    /// <summary>
    /// The widget's name behind those of its ancestors, without the canvas: a path that <see cref="Find"/> takes.
    /// </summary>
    public static string PathOf(Widget widget) =>
        widget.Parent is { Parent: not null } parent ? $"{PathOf(parent)}/{widget.Node.Name}" : widget.Node.Name;

    private static string? Obstacle(Widget widget, WidgetScene scene)
    {
        if (!widget.Node.ActiveInWorld)
            return "hidden";
        if (!scene.Reaches(widget))
            return scene.Hit(CenterOf(widget)) is { } cover ? $"covered by {PathOf(cover)}" : "out of the pointer's reach";
        return widget.Node.Get<Control>() is { IsUsable: false } ? "blocked" : null;
    }

    private static bool Descends(Node? node, ReadOnlySpan<string> names) =>
        names.IsEmpty || (node != null && Descends(node.Parent, node.Name == names[^1] ? names[..^1] : names));
}
