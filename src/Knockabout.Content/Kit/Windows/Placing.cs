namespace Knockabout.Content;

/// <summary>
/// Says where a widget goes and how it behaves. Every call gives back what it was called on, so that they chain.
/// </summary>
public static class Placing
{
    extension<T>(T part) where T : Component
    {
        /// <summary>Gives it a fixed size; one that was stretched goes to the middle of its parent.</summary>
        public T Sized(float width, float height) => part.Change(widget =>
        {
            if (widget.AnchorMin != widget.AnchorMax)
                part.At(Anchor.Center);
            widget.Size = new Vector2(width, height);
        });

        /// <summary>Puts its middle x to the right of and y above a place of the parent.</summary>
        public T At(Vector2 anchor, float x = 0, float y = 0) => part.Pin(anchor, Anchor.Center, new Vector2(x, y));

        /// <summary>Puts it inside a corner or edge of the parent, x and y away from it.</summary>
        public T Dock(Vector2 anchor, float x = 0, float y = 0) =>
            part.Pin(anchor, anchor, new Vector2(anchor.X == 1 ? -x : x, anchor.Y == 1 ? -y : y));

        /// <summary>Covers the parent but for a margin.</summary>
        public T Stretch(Insets margin = default) => part.Change(widget =>
        {
            (widget.AnchorMin, widget.AnchorMax, widget.Pivot) = (Vector2.Zero, Vector2.One, Anchor.Center);
            widget.Size = -margin.Total;
            widget.Offset = new Vector2(margin.Left - margin.Right, margin.Bottom - margin.Top) / 2;
        });

        public T Stretch(float left, float top, float right, float bottom) => part.Stretch(new Insets(left, top, right, bottom));

        /// <summary>Spans the parent's width at its top, middle or bottom, y away from it.</summary>
        public T Band(Vector2 anchor, float height, float y = 0, float margin = 0) => part.Dock(anchor, 0, y).Change(widget =>
        {
            (widget.AnchorMin, widget.AnchorMax) = (anchor with { X = 0 }, anchor with { X = 1 });
            widget.Size = new Vector2(-2 * margin, height);
        });

        /// <summary>Takes a share of the room left over in its row or column.</summary>
        public T Flex(float share = 1) => part.With(new LayoutItem { Flex = share });

        /// <summary>Keeps its own place inside a row, column or grid.</summary>
        public T Unmanaged() => part.With(new LayoutItem { Ignored = true });

        /// <summary>Sizes a row, column, grid or label to its content.</summary>
        public T Hug(bool width = true, bool height = true, float maxWidth = float.PositiveInfinity) =>
            part.With(new ContentFitter { FitsWidth = width, FitsHeight = height, MaxWidth = maxWidth });

        /// <summary>Turns it counter-clockwise.</summary>
        public T Tilted(float degrees) => part.Change(widget => widget.Node.LocalEulerAngles = new Vector3(0, 0, degrees));

        public T Pulsing(float amount = 0.06f) => part.With(new Idle { Pulse = amount });

        /// <summary>Keeps clicks from what lies behind.</summary>
        public T Solid() => part.Change(widget => widget.BlocksPointer = true);

        /// <summary>Starts switched off.</summary>
        public T Off() => part.Change(widget => widget.Node.Active = false);

        /// <summary>Adds another component to its node.</summary>
        public T With(Component other) => part.Change(widget => widget.Node.Add(other));

        /// <summary>Puts its children in their mirror places in languages that are read from the right.</summary>
        public T MirroredPlaces() => part.With(new PlacementMirrorByLanguageController());

        /// <summary>
        /// Mirrors it and everything in it in languages that are read from the right: places, rows, lists, labels and arrows.
        /// Every view and overlay is mirrored so; what must keep its insides says <see cref="KeptLeftToRight"/>.
        /// </summary>
        public T MirroredWindow() => part.With(new WindowMirrorByLanguageController());

        /// <summary>Takes its mirror place in a mirrored window but keeps its insides: digits, a clock, a view into the world.</summary>
        public T KeptLeftToRight() => part.With(new KeepsLeftToRight());

        /// <summary>Turns it over, drawing and all, in languages that are read from the right. It must hold no text.</summary>
        public T TurnedOver() => part.With(new PictureMirrorByLanguageController());

        private T Pin(Vector2 anchor, Vector2 pivot, Vector2 offset) => part.Change(widget =>
        {
            widget.AnchorAt(anchor);
            (widget.Pivot, widget.Offset) = (pivot, offset);
        });

        private T Change(Action<Widget> change)
        {
            change(Widget.Of(part.Node));
            return part;
        }
    }
}
