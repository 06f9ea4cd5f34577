/*
 * Builds the same four fighter cards twice, in a row and in a column, and hands both sets to
 * SuperPunchViewLogic through one refs object. Cards fills a line and Card makes a single card,
 * keeping its portrait, name, meter and icon in refs. Nothing here chooses which of the two
 * layouts shows.
 */
namespace Knockabout.Content;

/// <summary>A card for each fighter in the ring: along the top of a wide screen, down the side of a tall one.</summary>
internal static class RingHud
{
    /// <summary>
    /// Both lines are sized for four cards: 4 × 208 + 3 × 14 = 874 of 880 across, and 4 × 68 + 3 ×
    /// 8 = 296 of 310 down.
    /// </summary>
    public const int Fighters = 4;

    public static void Build(Panel panel)
    {
        var refs = panel.Node.Add(new SuperPunchViewRefs
        {
            horizontalLayout = Cards(panel.AddRow("Horizontal", 14).Sized(880, 70).Dock(Anchor.Top, 0, 14)),
            verticalLayout = Cards(panel.AddColumn("Vertical", 8).Sized(210, 310).Dock(Anchor.TopLeft, 20, 90)),
            superPunchEmptySprite = new Glyph("hand-fist"),
            superPunchReadySprite = new Emoji("collision"),
        });
        panel.Node.Add(new SuperPunchViewLogic { _superPunchViewRefs = refs });
    }

    private static SuperPunchLayoutRefs Cards(LineLayout line) =>
        line.Node.Add(new SuperPunchLayoutRefs { avatars = [.. Enumerable.Range(0, Fighters).Select(i => Card(line, i == 0))] });

    private static SuperPunchAvatarRefs Card(LineLayout line, bool isPlayer)
    {
        var card = line.AddBox("Fighter").Sized(208, 68);
        card.AddImage("Back", Theme.Card with { Radius = 16 }).Stretch(30, 1, 0, 1);
        var refs = card.Node.Add(new SuperPunchAvatarRefs
        {
            avatar = card.AddFrame(isPlayer ? Theme.Blue : Theme.Red, 68).Dock(Anchor.Left).AddPortrait(),
            nameChar = card.AddName(20, 124).Dock(Anchor.TopLeft, 74, 5).Aligned(TextAlign.Left),
        });
        card.AddMeter(104, out refs.progress, out refs.superPunchStateIcon).Dock(Anchor.BottomLeft, 74, 14);
        return refs;
    }
}
