/*
 * Builds the reward panel and draws its dial as SVG from the settings' multipliers and angles.
 * AddDial turns each multiplier into a sector with a lip and a label, using OnDial to turn degrees
 * into offsets from the centre. The arrow is a separate image whose pivot lies on that same
 * centre, so the two positions must move together. The picture is made once, during Build, and
 * later changes to the settings do not redraw it.
 */
namespace Knockabout.Content;

/// <summary>The reward screen with an arrow that swings over a dial of multipliers.</summary>
public static class RewardDialWindow
{
    private const float Radius = 190;
    private const float Depth = 10;
    private const int OverResultsOrder = 32;

    // The sectors wear the button colours: face from top to bottom, then the lip that gives them their thickness.
    private static readonly (string Top, string Bottom, string Lip)[] SectorColors =
    [
        ("#7fd6ff", "#237ff0", "#1852b8"), ("#c9a0ff", "#7a42ea", "#4d25ac"), ("#ffe648", "#ffa60f", "#cf640a"),
    ];

    private static readonly Drawing Arrow = new(40, 150, """
        <path d="M20 4L34 130a14.5 14.5 0 1 1-28 0z" fill="#fff" stroke="#1d1a45" stroke-width="4" stroke-linejoin="round"/>
        <circle cx="20" cy="133" r="5" fill="#ec2d45"/>
        """);

    public static LevelCompleteRewardViewRefs Build(Panel panel, LevelCompleteViewSettings settings)
    {
        panel.Widget.SortOrder = OverResultsOrder;
        panel.AddImage("Shade", Theme.Shade).Stretch(-400).Solid();
        var frame = panel.AddPlate("Frame", Theme.Frame, 540, 500);
        frame.AddRibbon("result_multiply", 540);
        var dial = AddDial(frame, settings);
        var arrow = frame.AddImage("Arrow", Arrow).Sized(40, 150).At(Anchor.Center, 0, -14);
        // The pivot is measured from the bottom: 150 × (1 - 0.11) = 133.5 from the top, which is
        // where the arrow's red circle sits.
        arrow.Widget.Pivot = new Vector2(0.5f, 0.11f);

        var video = frame.AddButton("Multiply", Theme.Green with { Radius = 20 }, 320, 84).Dock(Anchor.Bottom, 0, 104);
        video.AddFace().AddIcon(new Glyph("circle-play"), 42).Dock(Anchor.Left, 22);
        video.AddPrice("Coins", 42, out var amount).At(Anchor.Center, 24, 3);

        return panel.Node.Add(new LevelCompleteRewardViewRefs
        {
            View = panel,
            multiplierBackground = dial,
            multiplierArrow = arrow,
            moneyForAdBtn = video,
            moneyForAdText = amount,
            moneyBtn = frame.AddTextButton("Just Collect", "result_collect", Theme.Blue, 240, 62).Dock(Anchor.Bottom, 0, 30),
        });
    }

    private static Image AddDial(Image frame, LevelCompleteViewSettings settings)
    {
        // The fan's centre stands where the arrow turns; the lip hangs below it.
        var dial = frame.AddImage("Dial", null).Sized(400, 200 + Depth).At(Anchor.Center, 0, -14 - Depth);
        dial.Widget.Pivot = Anchor.Bottom;

        // Colours follow a multiplier's rank among the distinct values, so equal multipliers
        // match. Rewards of 2, 3, 5, 3, 2 give colours 0, 1, 2, 1, 0, and a fourth distinct value
        // would wrap round to 0.
        var kinds = settings.multiplierRewards.Distinct().Order().ToList();
        // Rotation 0 points straight up, which is 90 degrees on the dial, hence the added 90 at
        // both ends. The first angle is replaced by the arrow's start and the others are used as
        // dial degrees. There must be at least as many angles as rewards, or bounds[i + 1] runs
        // past the end.
        float[] bounds = [90 + settings.arrowStartRotation, .. settings.multiplierAngles.Skip(1), 90 + settings.arrowEndRotation];
        var (lips, faces, fades) = ("", "", "");
        foreach (var (i, colors) in SectorColors.Index())
            fades += Drawings.Fade($"sector{i}", colors.Top, colors.Bottom);
        foreach (var (i, multiplier) in settings.multiplierRewards.Index())
        {
            var color = kinds.IndexOf(multiplier) % SectorColors.Length;
            lips += Sector(bounds[i], bounds[i + 1], Radius, Depth, SectorColors[color].Lip);
            faces += Sector(bounds[i], bounds[i + 1], Radius, 0, $"url(#sector{color})");
            var middle = OnDial((bounds[i] + bounds[i + 1]) / 2, Radius * 0.8f);
            dial.AddLabel("Multiplier", 34, $"×{multiplier}").Sized(64, 44).At(Anchor.Bottom, middle.X, middle.Y + Depth);
        }

        // Later shapes paint over earlier ones. Lips are gathered apart from faces so that no
        // sector's lip covers its neighbour's face.
        dial.Picture = new Drawing(400, 200 + (int)Depth, fades + lips + faces + Gloss(bounds[0], bounds[^1]) + Hub);
        return dial;
    }

    // A pale band along the rim, as on the buttons.
    private static string Gloss(float from, float to)
    {
        var (outerFrom, outerTo) = (OnDial(from + 1.5f, Radius - 10), OnDial(to - 1.5f, Radius - 10));
        var (innerFrom, innerTo) = (OnDial(from + 1.5f, Radius - 36), OnDial(to - 1.5f, Radius - 36));
        return $"""
            <path d="M{200 + outerFrom.X} {200 - outerFrom.Y}A{Radius - 10} {Radius - 10} 0 0 1 {200 + outerTo.X} {200 - outerTo.Y}
                L{200 + innerTo.X} {200 - innerTo.Y}A{Radius - 36} {Radius - 36} 0 0 0 {200 + innerFrom.X} {200 - innerFrom.Y}z"
                fill="#fff" fill-opacity=".28"/>
            """;
    }

    private const string Hub = """
        <circle cx="200" cy="200" r="24" fill="#1d1a45"/><circle cx="200" cy="197" r="20" fill="#ffd22e"/>
        <circle cx="200" cy="193" r="11" fill="#fff" fill-opacity=".45"/>
        """;

    /// <summary>
    /// SVG's y grows downwards, so heights are negated. The arc runs clockwise, which needs from
    /// above to, and takes the shorter way, so a sector must stay under 180 degrees. From 180 to 90
    /// at radius 190, the line goes to (10, 200) and the arc ends at (200, 10). The down argument
    /// lowers the whole shape, as the lip needs.
    /// </summary>
    private static string Sector(float from, float to, float radius, float down, string fill)
    {
        var (a, b) = (OnDial(from, radius), OnDial(to, radius));
        return $"""
            <path d="M200 {200 + down}l{a.X} {-a.Y}a{radius} {radius} 0 0 1 {b.X - a.X} {a.Y - b.Y}z"
                fill="{fill}" stroke="#1d1a45" stroke-width="4" stroke-linejoin="round"/>
            """;
    }

    private static Vector2 OnDial(float degrees, float radius) =>
        new Vector2(float.CosPi(degrees / 180), float.SinPi(degrees / 180)) * radius;
}
