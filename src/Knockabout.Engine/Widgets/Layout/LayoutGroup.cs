namespace Knockabout.Engine;

/// <summary>Places its active children while it is enabled. Their scale plays no part.</summary>
public abstract class LayoutGroup : WidgetPart
{
    [Transient]
    private readonly List<Widget> _members = [];

    public Insets Padding { get; set; }

    /// <summary>
    /// Takes the children the other way round and from the other end: a row and a grid's rows from the right, a column from
    /// the bottom. A row's or a grid's left padding is the one at its start, and so stands at the right.
    /// </summary>
    public bool Reversed { get; set; }

    /// <summary>Where the children gather when there is room to spare: (0, 0) is bottom left, (1, 1) top right.</summary>
    public Vector2 Align { get; set; } = new(0.5f);

    /// <summary>The size that holds all children and the padding.</summary>
    public Vector2 Measure() => Measure(Members()) + Padding.Total;

    internal void Arrange() => Arrange(Members(), Widget.Bounds.Size - Padding.Total);

    protected abstract Vector2 Measure(List<Widget> members);

    protected abstract void Arrange(List<Widget> members, Vector2 room);

    /// <summary>Where a block starts inside the room, from its top left corner with y down.</summary>
    protected Vector2 Start(Vector2 room, Vector2 block) => (room - block) * new Vector2(Align.X, 1 - Align.Y);

    /// <summary>Gives a child its place, measured from the room's top left corner with y down.</summary>
    protected void Put(Widget child, Vector2 corner, Vector2 size)
    {
        child.AnchorAt(Vector2.UnitY);
        child.Offset = new Vector2(
            Leading + corner.X + size.X * child.Pivot.X,
            -(Padding.Top + corner.Y + size.Y * (1 - child.Pivot.Y)));
        if (child.Size == size)
            return;
        child.Size = size;
        child.RebuildLayout();
    }

    // A row or a grid that runs from the right starts there, and its starting padding with it.
    private float Leading => Reversed && this is not ColumnLayout ? Padding.Right : Padding.Left;

    private List<Widget> Members()
    {
        _members.Clear();
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var node = children[i];
            if (node.Active && node.Get<LayoutItem>() is not { Ignored: true } && node.Get<Widget>() is { } child)
                _members.Add(child);
        }
        return _members;
    }
}
