namespace Knockabout.Content;

/// <summary>
/// Pads a carousel's row so that, at its left end, a group of items that fits in the view stands centred in it, each
/// item an even step from the middle, while the far end still lets the last item be scrolled to the middle. A row
/// longer than the view keeps room for both its first and its last item to reach the middle.
/// </summary>
internal sealed class CarouselPadding : WidgetPart
{
    /// <summary>The width of the carousel's view, in units.</summary>
    public float ViewWidth { get; set; }

    /// <summary>The width of one item, in units.</summary>
    public float ItemWidth { get; set; }

    protected override void OnUpdate()
    {
        var row = Node.Require<RowLayout>();
        var count = 0;
        foreach (var child in Node.Children)
        {
            if (child.Active && child.Get<Widget>() is not null)
                count++;
        }
        var group = count * ItemWidth + Math.Max(0, count - 1) * row.Spacing;
        var end = (ViewWidth - ItemWidth) / 2;
        var start = group <= ViewWidth ? (ViewWidth - group) / 2 : end;
        row.Padding = new Insets(start, 0, end, 0);
    }
}
