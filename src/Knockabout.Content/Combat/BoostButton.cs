/*
 * Lays the boost tile and its active mark over each other in one slot, with the mark switched off
 * at first. The parts are gathered in a BoostViewRefs, which is then handed to the BoostViewLogic
 * on the same panel node.
 */
namespace Knockabout.Content;

/// <summary>The lobby tile that trades a video for a head start, and the mark it turns into.</summary>
internal static class BoostButton
{
    public static void Build(Panel panel, int bonusLevels)
    {
        var slot = panel.AddBox("Slot").Sized(96, 92).Dock(Anchor.TopRight, 24, 232);
        var tile = slot.AddTile("Boost", new Emoji("flexed-biceps"), "boost", Theme.Violet).Blockable();
        var video = tile.AddPlate("Video", Theme.Green.Rounded, 38, 38).At(Anchor.TopRight, -6, -6);
        video.AddFace().AddIcon(new Glyph("play"), 17);

        // The same size as the tile, so that it covers the same place once shown.
        var active = slot.AddPlate("Boost Active", Theme.Green with { Radius = 18 }, 96, 92).Off();
        active.AddRays(190, Theme.Gold.Top);
        active.AddIcon(new Emoji("flexed-biceps"), 58).At(Anchor.Top, 0, -36);
        active.AddTerm("boost_active", 20).Band(Anchor.Bottom, 24, y: 4, margin: 6);
        active.AddBadge("Levels", $"+{bonusLevels}", Theme.Red, 40);

        // Has to exist before the logic, which takes it as its refs. The icon is found by name, so
        // the tile must have a child called Icon.
        var refs = panel.Node.Add(new BoostViewRefs
        {
            btn = tile,
            punchIcon = tile.Node.Find("Icon")!,
            adIcon = video.Node,
            boostTip = AddTip(tile, bonusLevels).Node,
            boostActiveObj = active.Node,
        });
        panel.Node.Add(new BoostViewLogic { refs = refs });
    }

    /// <summary>
    /// Hangs the tip on the tile itself, so hiding the tile hides the tip too.
    /// </summary>
    private static Image AddTip(Button tile, int bonusLevels)
    {
        var tip = tile.AddPlate("Tip", Theme.Pill with { Radius = 14 }, 84, 62).At(Anchor.Left, -48, 2);
        tip.AddLabel("Bonus", 32, $"+{bonusLevels}").Colored(Theme.GoldText).Band(Anchor.Top, 36, y: 2);
        tip.AddTerm("boost_levels", 20).Band(Anchor.Bottom, 24, y: 4, margin: 5);
        return tip;
    }
}
