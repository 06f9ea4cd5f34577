namespace Knockabout.Engine;

/// <summary>
/// Switches off the items of the scroll view on its node while they are out of sight. They must keep their places meanwhile.
/// </summary>
public sealed class ScrollOcclusion : WidgetPart
{
    // Badges and shadows reach a little out of an item's rectangle.
    private const float Margin = 40;

    private readonly List<Widget> _items = [];
    private bool _started;

    /// <summary>While paused, items stay as they are.</summary>
    public bool IsPaused { get; set; }

    public void Add(Widget item) => _items.Add(item);

    /// <summary>Forgets all items and waits for the next <see cref="Begin"/>.</summary>
    public void Clear()
    {
        _items.Clear();
        _started = false;
    }

    public void Begin() => _started = true;

    protected override void OnLateUpdate()
    {
        if (!_started || IsPaused || Node.Get<ScrollView>() is not { } scroll)
            return;
        var sight = scroll.Viewport.Bounds.Grown(Margin).Transformed(scroll.Viewport.ToScreen);
        foreach (var item in _items)
        {
            if (item.Exists())
                item.Node.Active = sight.Overlaps(item.ScreenBounds);
        }
    }
}
