namespace Knockabout.Content;

/// <summary>
/// A gamepad's buttons as the game draws them, each kind of pad with its own: coloured letters for one, shapes for
/// another, letters by place for a third, and for any other pad a plain diamond with the button's place filled in.
/// </summary>
public static class PadGlyphs
{
    private const string Ink = "#1D1A45";

    /// <summary>The dark face of a pad whose buttons show a shape or a letter rather than a colour.</summary>
    private static readonly PlateStyle Dark = Theme.Chunky(0x595f95, 0x33366a, 0x1f2148).Rounded;

    private static readonly PlateStyle Light = Theme.Silver.Rounded;

    private static readonly Drawing Cross = Shape("#7FB8FF", """<path d="M21 21 L43 43 M43 21 L21 43"/>""");
    private static readonly Drawing Circle = Shape("#FF6F82", """<circle cx="32" cy="32" r="12"/>""");
    private static readonly Drawing Square = Shape("#FF95DC", """<rect x="20" y="20" width="24" height="24" rx="2"/>""");
    private static readonly Drawing Triangle = Shape("#5FE3B2", """<path d="M32 17 L46 42 L18 42 Z"/>""");

    private static readonly Dictionary<PadButton, Drawing> Diamonds = new()
    {
        [PadButton.South] = Diamond(32, 50),
        [PadButton.East] = Diamond(50, 32),
        [PadButton.West] = Diamond(14, 32),
        [PadButton.North] = Diamond(32, 14),
    };

    /// <summary>The left stick: a cap in its ring, with the four ways it leans.</summary>
    public static readonly Drawing Stick = new(64, 64, Drawings.Fade("cap", "#FFFFFF", "#B4BFDC") + $"""
        <circle cx="32" cy="32" r="29" fill="{Ink}" fill-opacity=".55" stroke="{Ink}" stroke-width="3"/>
        <g fill="#FFFFFF" stroke="{Ink}" stroke-width="2.5" stroke-linejoin="round">
          <path d="M32 5 L38 12 L26 12 Z"/><path d="M32 59 L26 52 L38 52 Z"/>
          <path d="M5 32 L12 26 L12 38 Z"/><path d="M59 32 L52 38 L52 26 Z"/>
        </g>
        <circle cx="32" cy="32" r="15" fill="url(#cap)" stroke="{Ink}" stroke-width="3"/>
        <circle cx="32" cy="32" r="8" fill="none" stroke="#8E98C8" stroke-width="2"/>
        """);

    /// <summary>The cross of four ways.</summary>
    public static readonly Drawing Cross4 = new(64, 64, Drawings.Fade("arms", "#FFFFFF", "#B4BFDC") + $"""
        <path d="M24 5 H40 V24 H59 V40 H40 V59 H24 V40 H5 V24 H24 Z" fill="url(#arms)" stroke="{Ink}" stroke-width="3.5"
          stroke-linejoin="round"/>
        <g fill="{Ink}" fill-opacity=".6">
          <path d="M32 10 L36 16 L28 16 Z"/><path d="M32 54 L28 48 L36 48 Z"/>
          <path d="M10 32 L16 28 L16 36 Z"/><path d="M54 32 L48 36 L48 28 Z"/>
        </g>
        """);

    /// <summary>The button that opens the menu: three bars.</summary>
    private static readonly Drawing Menu = new(64, 64, $"""
        <g stroke-linecap="round"><g stroke="{Ink}" stroke-width="11">
          <path d="M18 21 H46 M18 32 H46 M18 43 H46"/></g>
        <g stroke="#FFFFFF" stroke-width="5"><path d="M18 21 H46 M18 32 H46 M18 43 H46"/></g></g>
        """);

    /// <summary>The button beside it: two sheets, one over the other.</summary>
    private static readonly Drawing View = new(64, 64, $"""
        <rect x="14" y="16" width="26" height="22" rx="3" fill="#FFFFFF" stroke="{Ink}" stroke-width="3.5"/>
        <rect x="24" y="26" width="26" height="22" rx="3" fill="#FFFFFF" stroke="{Ink}" stroke-width="3.5"/>
        """);

    /// <summary>How a button of that pad is drawn: the plate, and a letter or a shape on it.</summary>
    public static (PlateStyle Plate, string? Letter, Drawing? Shape) Of(PadLayout layout, PadButton button) => layout switch
    {
        PadLayout.Xbox => button switch
        {
            PadButton.South => (Theme.Green.Rounded, "A", null),
            PadButton.East => (Theme.Red.Rounded, "B", null),
            PadButton.West => (Theme.Blue.Rounded, "X", null),
            PadButton.North => (Theme.Gold.Rounded, "Y", null),
            _ => Other(layout, button),
        },
        PadLayout.PlayStation => button switch
        {
            PadButton.South => (Dark, null, Cross),
            PadButton.East => (Dark, null, Circle),
            PadButton.West => (Dark, null, Square),
            PadButton.North => (Dark, null, Triangle),
            _ => Other(layout, button),
        },
        // The same places as the others, with the letters the other way about.
        PadLayout.Nintendo => button switch
        {
            PadButton.South => (Dark, "B", null),
            PadButton.East => (Dark, "A", null),
            PadButton.West => (Dark, "Y", null),
            PadButton.North => (Dark, "X", null),
            _ => Other(layout, button),
        },
        _ => Diamonds.TryGetValue(button, out var diamond) ? (Light, null, diamond) : Other(layout, button),
    };

    private static (PlateStyle, string?, Drawing?) Other(PadLayout layout, PadButton button) => button switch
    {
        PadButton.Start => (Light, null, Menu),
        PadButton.Back => (Light, null, View),
        PadButton.LeftShoulder or PadButton.RightShoulder => (Light, Shoulder(layout, button == PadButton.LeftShoulder), null),
        _ => (Light, null, Cross4),
    };

    private static string Shoulder(PadLayout layout, bool left) => (layout, left) switch
    {
        (PadLayout.Xbox, _) => left ? "LB" : "RB",
        (PadLayout.PlayStation, _) => left ? "L1" : "R1",
        _ => left ? "L" : "R",
    };

    // A stroke of the colour over a wider one of ink, as the game outlines everything.
    private static Drawing Shape(string color, string shape) => new(64, 64, $"""
        <g fill="none" stroke-linecap="round" stroke-linejoin="round">
          <g stroke="{Ink}" stroke-width="14">{shape}</g>
          <g stroke="{color}" stroke-width="7">{shape}</g>
        </g>
        """);

    // Four buttons as a diamond, the one meant filled and the others hollow.
    private static Drawing Diamond(int x, int y)
    {
        var hollow = string.Concat(new[] { (32, 14), (50, 32), (32, 50), (14, 32) }
            .Where(place => place != (x, y))
            .Select(place => $"""<circle cx="{place.Item1}" cy="{place.Item2}" r="7" fill="{Ink}" fill-opacity=".35"/>"""));
        return new(64, 64, hollow + $"""<circle cx="{x}" cy="{y}" r="10" fill="{Ink}" stroke="#FFFFFF" stroke-width="2.5"/>""");
    }
}
