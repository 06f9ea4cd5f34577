namespace Knockabout.Engine;

/// <summary>While enabled, sizes its widget to the layout group or the label on the same node.</summary>
public sealed class ContentFitter : WidgetPart
{
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>A label that would be wider wraps or shrinks.</summary>
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    internal void Fit()
    {
        var size = Widget.Bounds.Size;
        var content = Node.Get<LayoutGroup>()?.Measure() ?? Node.Get<Label>()?.Measure(FitsWidth ? MaxWidth : size.X) ?? size;
        var fitted = new Vector2(FitsWidth ? MathF.Min(content.X, MaxWidth) : size.X, FitsHeight ? content.Y : size.Y);
        if (Vector2.DistanceSquared(fitted, size) > 1e-6f)
            Widget.Resize(fitted);
    }
}
