namespace Knockabout.Content;

/// <summary>Boxes, rows, columns, grids and scroll lists. All of them cover their parent until they are given a size.</summary>
public static class LayoutKit
{
    extension(Component parent)
    {
        /// <summary>A child widget with the given component on it.</summary>
        public T AddPart<T>(string name, T part) where T : Component => Widget.Of(parent.Node.AddChild(name)).Node.Add(part);

        /// <summary>An invisible rectangle that holds others.</summary>
        public Widget AddBox(string name) => Widget.Of(parent.Node.AddChild(name)).Stretch();

        public RowLayout AddRow(string name, float spacing = 12, Vector2? align = null, Insets padding = default) =>
            parent.AddPart(name, new RowLayout { Spacing = spacing, Align = align ?? Anchor.Center, Padding = padding })
                .Stretch();

        public ColumnLayout AddColumn(string name, float spacing = 12, Vector2? align = null, Insets padding = default) =>
            parent.AddPart(name, new ColumnLayout { Spacing = spacing, Align = align ?? Anchor.Center, Padding = padding })
                .Stretch();

        /// <param name="columns">0 for as many as fit.</param>
        public GridLayout AddGrid(string name, Vector2 cell, int columns = 0, float spacing = 12) =>
            parent.AddPart(name, new GridLayout { CellSize = cell, Columns = columns, Spacing = new Vector2(spacing) }).Stretch();

        /// <summary>A list that scrolls sideways; its items go into <see cref="ScrollView.Content"/>.</summary>
        public ScrollView AddScrollRow(string name, float spacing = 12, float padding = 14) =>
            parent.AddScroll(name, new RowLayout { Spacing = spacing, Padding = padding, Align = Anchor.Left }, vertical: false);

        /// <summary>A list that scrolls up and down; its items are made as wide as the list.</summary>
        public ScrollView AddScrollColumn(string name, float spacing = 8, float padding = 10)
        {
            var column = new ColumnLayout { Spacing = spacing, Padding = padding, Align = Anchor.Top, Stretches = true };
            return parent.AddScroll(name, column, vertical: true);
        }

        public ScrollView AddScrollGrid(string name, Vector2 cell, int columns = 0, float spacing = 12, float padding = 14)
        {
            var grid = new GridLayout { CellSize = cell, Columns = columns, Spacing = new(spacing), Padding = padding };
            grid.Align = Anchor.Top;
            return parent.AddScroll(name, grid, vertical: true);
        }

        private ScrollView AddScroll(string name, LayoutGroup layout, bool vertical)
        {
            var scroll = parent.AddPart(name, new ScrollView { IsVertical = vertical }).Stretch().With(new Mask());
            var content = scroll.Content = scroll.AddPart("Content", layout).Hug(width: !vertical, height: vertical).Widget;
            (content.AnchorMin, content.AnchorMax) = vertical
                ? (Anchor.TopLeft, Anchor.TopRight)
                : (Anchor.BottomLeft, Anchor.TopLeft);
            content.Pivot = vertical ? Anchor.Top : Anchor.Left;
            return scroll;
        }
    }

    /// <summary>Runs from right to left in languages that are read that way.</summary>
    public static RowLayout Mirrored(this RowLayout row) => row.With(new LayoutGroupReverseByLanguageController(row));

    /// <summary>Fills its rows from the right in languages that are read that way.</summary>
    public static GridLayout Mirrored(this GridLayout grid) => grid.With(new LayoutGroupReverseByLanguageController(grid));
}
