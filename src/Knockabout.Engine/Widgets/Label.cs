namespace Knockabout.Engine;

/// <summary>
/// Shows rich text, wrapped if asked and shrunk until it fits its rectangle. Texts are always in reading order.
/// </summary>
public sealed class Label : Graphic
{
    private TextLayout? _layout;
    private TextLayout? _natural;

    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>The size wanted; see <see cref="FittedSize"/>.</summary>
    public float FontSize { get; set; } = 28;

    /// <summary>The font that is tried first. Letters it lacks come from the others.</summary>
    public string Font { get; set; } = "";

    public TextAlign Align { get; set; } = TextAlign.Center;

    /// <summary>Where the lines sit between bottom (0) and top (1).</summary>
    public float AlignY { get; set; } = 0.5f;

    public bool Wrap { get; set; }

    /// <summary>Whether tags are read. Turn it off for what a player has typed.</summary>
    public bool Rich { get; set; } = true;

    public bool Bold { get; set; }

    public TextEdge Edge { get; set; } = TextEdge.Ink;

    /// <summary>The letters' fill from top to bottom, before <see cref="Graphic.Color"/>.</summary>
    public (Color Top, Color Bottom) Gradient { get; set; } = (Color.White, Color.White);

    public float FittedSize => Layout.FontSize;

    public TextLayout Layout => Set(ref _layout, Widget.Bounds.Size);

    /// <summary>The rectangle that the lines take up, in the space of the widget's bounds.</summary>
    public Rect TextBounds
    {
        get
        {
            var (bounds, size) = (Widget.Bounds, Layout.Size);
            var corner = bounds.Min + (bounds.Size - size) * new Vector2((int)Align / 2f, AlignY);
            return new Rect(corner, corner + size);
        }
    }

    /// <summary>The size the text takes when it has all the height it wants and the given width.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) =>
        Set(ref _natural, new Vector2(width, float.PositiveInfinity)).Size;

    /// <summary>The position among the text's links of the one under a screen point, or -1.</summary>
    public int LinkAt(Vector2 screenPoint)
    {
        var (point, text) = (Widget.ToLocal(screenPoint), TextBounds);
        return Layout.LinkAt(new Vector2(point.X - text.Min.X, text.Max.Y - point.Y));
    }

    private TextLayout Set(ref TextLayout? cached, Vector2 room)
    {
        var request = new TextRequest(Text, FontSize, room)
        {
            Font = Font,
            Align = Align,
            Wrap = Wrap,
            Rich = Rich,
            Bold = Bold,
        };
        return cached?.Request == request ? cached : cached = new TextLayout(request);
    }
}
