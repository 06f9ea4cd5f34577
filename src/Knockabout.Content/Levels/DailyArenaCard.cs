namespace Knockabout.Content;

/// <summary>The daily arena's card, at the left end of the arena row.</summary>
internal static class DailyArenaCard
{
    public static void Build(Panel panel, LevelsSettings settings)
    {
        var card = panel.AddButton("Daily Arena", Theme.Violet with { Radius = 20 }, 228, 172).Blockable()
            .Dock(Anchor.BottomLeft, 20, ArenaListWindow.MenuStripHeight + 18);
        var picture = card.AddThumbnail("Picture").Stretch(10, 36, 10, 48);
        var reward = picture.AddPlate("Reward", Theme.Pill, 68, 30).Dock(Anchor.BottomLeft, 5, 5);
        reward.AddPrice("Multiplier", 21, out var multiplier);
        multiplier.Text = $"×{settings.dailyLevelRewardMultiplier}";
        card.AddIcon(new Emoji("stopwatch"), 26).Dock(Anchor.BottomLeft, 10, 17);

        var refs = panel.Node.Add(new DailyLevelPreviewRefs
        {
            View = panel,
            playBtn = card,
            previewImage = picture,
            nameText = card.AddTerm("daily_arena", 23).Band(Anchor.Top, 30, y: 5, margin: 14).Colored(Theme.GoldText),
            timerText = card.AddLabel("Timer", 20).Sized(84, 30).Dock(Anchor.BottomLeft, 36, 14).Aligned(TextAlign.Left),
            freePlayImage = AddPlayTag(card, "Free", "offer_free", "play", Theme.Gold).Dock(Anchor.BottomRight, 8, 12),
            adPlayImage = AddPlayTag(card, "Video", "lobby_play", "circle-play", Theme.Green).Dock(Anchor.BottomRight, 8, 12),
            // On the picture's corner, as a sticker: the card's own corner would put it over the title.
            newLabel = picture.AddTag("arena_new", width: 72).Dock(Anchor.TopRight, 4, 4).Node,
        });
        panel.With(new DailyLevelViewLogic { _dailyLevelPreview = refs });
    }

    /// <summary>Says what a click on a card costs: nothing, or a video.</summary>
    public static Image AddPlayTag(Component card, string name, string term, string glyph, PlateStyle color)
    {
        var tag = card.AddPlate(name, color with { Radius = 12, Shadow = false }, 98, 34);
        tag.AddIcon(new Glyph(glyph), 17).Dock(Anchor.Left, 10, 1);
        tag.AddTerm(term, 19).Stretch(30, 1, 8, 4);
        return tag;
    }
}
