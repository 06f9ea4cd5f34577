namespace Knockabout.Engine;

/// <summary>
/// An anchored rectangle inside its parent's. It keeps its node's position in step both ways, so a widget can be moved through
/// <see cref="Offset"/> or through its node. On a screen canvas the node's world position is screen pixels, y up.
/// </summary>
public sealed class Widget : Component
{
    private Vector2 _anchorMin = new(0.5f);
    private Vector2 _anchorMax = new(0.5f);
    private Vector2 _pivot = new(0.5f);
    private Vector2 _size;
    private Vector2 _offset;
    private Vector2 _placedAt;

    /// <summary>The lower left anchor, as a fraction of the parent.</summary>
    public Vector2 AnchorMin { get => _anchorMin; set => Reshape(ref _anchorMin, value); }

    /// <summary>
    /// The upper right anchor. Where it differs from <see cref="AnchorMin"/> the widget stretches with its parent.
    /// </summary>
    public Vector2 AnchorMax { get => _anchorMax; set => Reshape(ref _anchorMax, value); }

    /// <summary>The point of the rectangle that the node stands on, as a fraction of it.</summary>
    public Vector2 Pivot { get => _pivot; set => Reshape(ref _pivot, value); }

    /// <summary>Size on top of the span between the anchors: the plain size, unless the widget stretches.</summary>
    public Vector2 Size { get => _size; set => Reshape(ref _size, value); }

    /// <summary>The anchored position: from the anchors to the pivot.</summary>
    public Vector2 Offset
    {
        get
        {
            Place();
            return _offset;
        }
        set
        {
            _offset = value;
            if (Node is not null)
                MoveNode(AnchorPoint(ParentBounds) + value);
        }
    }

    /// <summary>When set, this widget and all below it are drawn and hit at that order instead of their parent's.</summary>
    public int? SortOrder { get; set; }

    /// <summary>Keeps the pointer from what lies behind. Controls do that anyway; pictures and labels let it through.</summary>
    public bool BlocksPointer { get; set; }

    public Widget? Parent => Node.Parent?.Get<Widget>();

    /// <summary>The rectangle around the node's own origin.</summary>
    public Rect Bounds => BoundsIn(_anchorMin == _anchorMax ? default : ParentBounds);

    public float Width => Bounds.Width;

    public float Height => Bounds.Height;

    /// <summary>The upright rectangle around the widget in screen pixels.</summary>
    public Rect ScreenBounds => Bounds.Transformed(ToScreen);

    internal Matrix3x2 ToScreen
    {
        get
        {
            var matrix = Matrix3x2.Identity;
            for (var node = Node; node != null; node = node.Parent)
                matrix *= Flatten(node);
            return matrix;
        }
    }

    private Rect ParentBounds => Parent?.Bounds ?? default;

    private Vector2 NodePoint => new(Node.LocalPosition.X, Node.LocalPosition.Y);

    /// <summary>The node's widget, which is added when it has none.</summary>
    public static Widget Of(Node node) => node.Get<Widget>() ?? node.Add<Widget>();

    /// <summary>Puts both anchors on one point of the parent.</summary>
    public void AnchorAt(Vector2 anchor)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
    }

    /// <summary>Sets <see cref="Size"/> so that the rectangle measures <paramref name="size"/>, stretched or not.</summary>
    public void Resize(Vector2 size) => Size = size - ParentBounds.Size * (_anchorMax - _anchorMin);

    /// <summary>
    /// A screen point in the space of <see cref="Bounds"/>; infinitely far away while the widget is scaled to nothing.
    /// </summary>
    public Vector2 ToLocal(Vector2 screenPoint) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(screenPoint, inverse) : new Vector2(float.MaxValue);

    public bool Contains(Vector2 screenPoint) => Bounds.Contains(ToLocal(screenPoint));

    /// <summary>Runs the layout groups and fitters of this widget and below now, instead of before the next picture.</summary>
    public void RebuildLayout() => LayOut(ParentBounds);

    internal static Matrix3x2 Flatten(Node node)
    {
        var (position, rotation, scale) = (node.LocalPosition, node.LocalRotation, node.LocalScale);
        if (rotation.IsIdentity)
            return new Matrix3x2(scale.X, 0, 0, scale.Y, position.X, position.Y);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * scale.X;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * scale.Y;
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }

    internal Rect BoundsIn(Rect parent)
    {
        var size = parent.Size * (_anchorMax - _anchorMin) + _size;
        return new Rect(-size * _pivot, size * (Vector2.One - _pivot));
    }

    private void LayOut(Rect parent)
    {
        PlaceIn(parent);
        var bounds = BoundsIn(parent);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Active)
                children[i].Get<Widget>()?.LayOut(bounds);
        }

        // Children first: a group can only be measured and arranged once they have their own sizes.
        if (Node.Get<ContentFitter>() is { Enabled: true } fitter)
            fitter.Fit();
        if (Node.Get<LayoutGroup>() is { Enabled: true } group)
            group.Arrange();
    }

    private void Reshape(ref Vector2 field, Vector2 value)
    {
        // An object initialiser runs before there is a node to place.
        if (field == value || Node is null)
        {
            field = value;
            return;
        }
        Place();
        field = value;
        PlaceTree(ParentBounds);
    }

    private void PlaceTree(Rect parent)
    {
        PlaceIn(parent);
        var bounds = BoundsIn(parent);
        var children = Node.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Get<Widget>()?.PlaceTree(bounds);
    }

    private void Place() => PlaceIn(ParentBounds);

    private void PlaceIn(Rect parent)
    {
        var anchor = AnchorPoint(parent);
        if (NodePoint == _placedAt)
        {
            MoveNode(anchor + _offset);
            return;
        }

        // Someone has moved the node: that wins.
        _placedAt = NodePoint;
        _offset = _placedAt - anchor;
    }

    private Vector2 AnchorPoint(Rect parent) => parent.Min + parent.Size * (_anchorMin + (_anchorMax - _anchorMin) * _pivot);

    private void MoveNode(Vector2 point)
    {
        _placedAt = point;
        Node.LocalPosition = new Vector3(point, Node.LocalPosition.Z);
    }
}
