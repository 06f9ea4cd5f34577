namespace Knockabout.Content;

/// <summary>The colours and plates that all windows share. Vary one with <c>Theme.Gold with { Radius = 24 }</c>.</summary>
public static class Theme
{
    public static readonly Color Ink = TextEdge.Ink.Color;

    /// <summary>For small print on dark plates.</summary>
    public static readonly Color PaleText = Color.Hex(0xcfd8ff);

    public static readonly (Color Top, Color Bottom) GoldText = (Color.Hex(0xfff35c), Color.Hex(0xff9412));
    public static readonly (Color Top, Color Bottom) GreenText = (Color.Hex(0xd8ff70), Color.Hex(0x4fd433));
    public static readonly (Color Top, Color Bottom) RedText = (Color.Hex(0xffa488), Color.Hex(0xf5334b));

    public static readonly PlateStyle Blue = Chunky(0x52c4ff, 0x237ff0, 0x1852b8);
    public static readonly PlateStyle Gold = Chunky(0xffe648, 0xffa60f, 0xcf640a);
    public static readonly PlateStyle Green = Chunky(0x9af03c, 0x35bb2e, 0x1d8232);
    public static readonly PlateStyle Red = Chunky(0xff7a62, 0xec2d45, 0xa31640);
    public static readonly PlateStyle Violet = Chunky(0xb983ff, 0x7a42ea, 0x4d25ac);
    public static readonly PlateStyle Grey = Chunky(0xc3c9e0, 0x8a90b4, 0x5c6088);
    public static readonly PlateStyle Silver = Chunky(0xf6f9ff, 0xb4bfdc, 0x7f89ad);
    public static readonly PlateStyle Bronze = Chunky(0xf7b271, 0xcf7434, 0x93481d);
    public static readonly PlateStyle Card = Chunky(0x6f7fe0, 0x434cb0, 0x2c2f80) with { Radius = 18 };
    public static readonly PlateStyle Frame = Chunky(0x5a68d6, 0x3a3fa0, 0x26286f) with { Radius = 28, BorderWidth = 4 };
    public static readonly PlateStyle KeyCap = Chunky(0xffffff, 0xd3dcfa, 0x8e98c8) with { Radius = 10, Gloss = false };

    /// <summary>A dark hollow inside a frame, for lists and pictures.</summary>
    public static readonly PlateStyle Well = new(Ink.WithAlpha(0.5f)) { Radius = 16 };

    /// <summary>The see-through backing of counters and name tags.</summary>
    public static readonly PlateStyle Pill = new(Ink.WithAlpha(0.75f))
    {
        Radius = PlateStyle.Round,
        Border = Color.White.WithAlpha(0.25f),
        BorderWidth = 2,
    };

    public static readonly PlateStyle Track = new(Ink) { Radius = PlateStyle.Round };
    public static readonly PlateStyle Shade = new(Color.Hex(0x1a1450, 0.66f), Color.Hex(0x120c3c, 0.8f));

    /// <summary>Plain white, to be tinted by an image's colour.</summary>
    public static readonly PlateStyle Plain = new(Color.White);

    extension(PlateStyle style)
    {
        /// <summary>The same plate as a disc or a capsule.</summary>
        public PlateStyle Rounded => style with { Radius = PlateStyle.Round };

        /// <summary>The plate's colours alone, as the fill of a bar.</summary>
        public PlateStyle Flat => new(style.Top, style.Bottom) { Radius = PlateStyle.Round };
    }

    public static PlateStyle Chunky(uint top, uint bottom, uint lip) => new(Color.Hex(top), Color.Hex(bottom))
    {
        Lip = Color.Hex(lip),
        Radius = 16,
        Border = Ink,
        BorderWidth = 3,
        Gloss = true,
        Shadow = true,
    };
}
