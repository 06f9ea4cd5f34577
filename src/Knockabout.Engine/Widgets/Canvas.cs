namespace Knockabout.Engine;

/// <summary>The root of a tree of widgets: it covers the screen and scales them with it.</summary>
public class Canvas : WidgetPart
{
    /// <summary>The screen size at which one unit is one pixel.</summary>
    public static Vector2 ReferenceSize { get; } = new(1280, 720);

    /// <summary>
    /// 0 scales with the screen's width, 1 with its height. When not set the canvas expands: it is never smaller than
    /// <see cref="ReferenceSize"/> either way.
    /// </summary>
    public float? MatchHeight { get; set; }

    /// <summary>Higher canvases are drawn later and hit first.</summary>
    public int Order { get; set; }

    /// <summary>Pixels per unit.</summary>
    public float Scale
    {
        get
        {
            var ratio = Screen.Size / ReferenceSize;
            return MatchHeight is { } match
                ? MathF.Pow(ratio.X, 1 - match) * MathF.Pow(ratio.Y, match)
                : MathF.Min(ratio.X, ratio.Y);
        }
    }

    protected override void OnEnable()
    {
        WidgetSystem.Current.Add(this);
        LayOut();
    }

    protected override void OnDisable() => WidgetSystem.Current.Remove(this);

    internal virtual void LayOut()
    {
        Node.LocalScale = new Vector3(Scale);
        Widget.Size = Screen.Size / Scale;
        Widget.Offset = Screen.Size / 2;
        Widget.RebuildLayout();
    }

    /// <summary>From the canvas's units to screen pixels; nothing while it cannot be seen.</summary>
    internal virtual Matrix3x2? Project(out float order)
    {
        order = Order;
        return Widget.Flatten(Node);
    }
}
