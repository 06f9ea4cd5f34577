/*
 * Builds two mirrored stamina bars with an icon between them, and gives both to
 * StaminaBarsViewLogic. Bar lays out one side, and Segment makes the parentless template for the
 * pieces of its track. The isPlayer flag turns everything that has a direction: side, portrait,
 * insets, order and fill.
 */
namespace Knockabout.Content;

/// <summary>A duel's two stamina bars, which drain towards their fighters' portraits.</summary>
internal static class StaminaHud
{
    private const float Width = 400;

    public static void Build(Panel panel)
    {
        var refs =
            panel.Node.Add(new StaminaBarsRefs { player = Bar(panel, isPlayer: true), enemy = Bar(panel, isPlayer: false) });
        panel.AddIcon(new Emoji("collision"), 62).At(Anchor.Top, 0, -54);
        panel.Node.Add(new StaminaBarsViewLogic { _staminaBarsRefs = refs });
    }

    private static StaminaBar Bar(Panel panel, bool isPlayer)
    {
        var (outer, inner) = isPlayer ? (Anchor.Left, Anchor.Right) : (Anchor.Right, Anchor.Left);
        // The centres lie 400 / 2 + 38 = 238 from the middle, so the bars start 38 out and clear
        // the icon, which reaches 31.
        var side = panel.AddBox(isPlayer ? "Player" : "Rival").Sized(Width, 84)
            .At(Anchor.Top, (isPlayer ? -1 : 1) * (Width / 2 + 38), -54);
        // The track is 328 wide and runs 12 under the 84-wide portrait, so the inset of 16 on that
        // side keeps the segments 4 clear of it.
        var segments = side.AddPlate("Track", Theme.Track with { Radius = 14 }, Width - 72, 42).Dock(inner)
            .AddRow("Segments", 4).Stretch(isPlayer ? 16 : 5, 5, isPlayer ? 5 : 16, 5);
        segments.Reversed = !isPlayer;
        return side.Node.Add(new StaminaBar
        {
            _gridScales = segments.Node,
            _scaleStaminaTemplate = Segment(isPlayer),
            _avatar = side.AddFrame(isPlayer ? Theme.Green : Theme.Gold, 84).Dock(outer).AddPortrait(),
        });
    }

    private static StaminaBarScaleRef Segment(bool isPlayer)
    {
        var well = Widget.Of(new Node("Segment"))
            .Node.Add(new Image { Picture = new PlateStyle(Color.Hex(0x3B3872)) { Radius = 9 } });
        var fill = well.Sized(0, 32).Flex().AddImage("Fill", (isPlayer ? Theme.Green : Theme.Gold).Flat with { Radius = 9 });
        fill.FillKind = isPlayer ? FillKind.FromLeft : FillKind.FromRight;
        return well.Node.Add(new StaminaBarScaleRef { progressBar = fill });
    }
}
