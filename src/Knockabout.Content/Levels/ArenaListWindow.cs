/*
 * Lays out the lobby's scrolling row of arenas and the card it is filled with. Build places the
 * row above the menu strip and gathers its parts into one LevelSelectionViewRefs, which
 * LevelsContent hands to the view and animation logic. Card makes the template for a single arena,
 * and its texts and picture are left for that logic to fill.
 */
namespace Knockabout.Content;

/// <summary>The lobby's row of arena cards.</summary>
public static class ArenaListWindow
{
    /// <summary>Kept free under the row for the lobby's bottom menu.</summary>
    public const float MenuStripHeight = 64;

    /// <summary>
    /// Must hold the card's height of 166; there are 10 to spare.
    /// </summary>
    private const float RowHeight = 176;
    private static readonly Vector2 CardSize = new(212, 166);

    public static LevelSelectionViewRefs Build(Panel panel)
    {
        panel.AddScrim(Anchor.Bottom, 260).Widget.SortOrder = ViewKit.BehindViews;
        var frame = panel.AddBox("Frame").Band(Anchor.Bottom, RowHeight, y: MenuStripHeight);
        frame.AddTerm("arena_list_title", 26).Aligned(TextAlign.Left).Sized(300, 34).Dock(Anchor.TopLeft, 26, -26);
        var scroll = frame.AddScrollRow("Arenas");
        // The scroll row has to come with a RowLayout and, further down, a ContentFitter on its
        // content node, since both are required rather than added here.
        var row = scroll.Content.Node.Require<RowLayout>();
        row.Padding = new Insets(12, 4);

        // The figures come in two sets, with and without the daily card. With it the row is 250
        // narrower and shifted by 125, half of that, so a centred row keeps its right edge and
        // gives up 250 on the left. The daily card ends at 20 + 228 = 248, so it just fits there.
        return panel.Node.Add(new LevelSelectionViewRefs
        {
            View = panel,
            levelPreviewTemplate = Card(),
            levelsScrollRectTransforms = frame,
            levelsScrollRect = scroll,
            contentRectTransform = scroll.Content,
            LevelPreviewsHorizontalLayoutGroup = row,
            levelPreviewsContentSizeFitter = scroll.Content.Node.Require<ContentFitter>(),
            scrollRectOcclusion = scroll.Node.Add<ScrollOcclusion>(),
            blockScrollRect = true,
            additionalXSizeToElasticScroll = -1100,
            additionalXSizeToElasticScrollWithSmallPreviews = -850,
            withoutDailyArenaLevelsScrollSpacing = -10,
            withoutDailyArenaLevelsScrollSizeDeltaX = 0,
            withoutDailyArenaLevelsScrollAnchorPosX = 0,
            withDailyArenaLevelsScrollSpacing = -23,
            withDailyArenaLevelsScrollSizeDeltaX = -250,
            withDailyArenaLevelsScrollAnchorPosX = 125,
        });
    }

    private static LevelPreviewRefs Card()
    {
        // The node gets no parent: it is a template, not a card on show.
        var card = new Node("Card").Add<LevelPreviewRefs>().Sized(CardSize.X, CardSize.Y);
        var button = card.playBtn = card.AddButton("Play", Theme.Card, CardSize.X, CardSize.Y)
            .Blockable().Sounding(EnumSound.LevelSelect);
        card.mainFrame = button.Node.Require<Image>();
        card.border = button.AddImage("Current", Theme.Gold with { Radius = Theme.Card.Radius, Shadow = false }).Node;
        // The 48 left free at the bottom is for the name, which takes up 11 to 45. A taller name
        // band needs a larger inset here.
        card.previewImage = button.AddThumbnail("Picture").Stretch(10, 10, 10, 48);
        card.nameText = button.AddLabel("Name", 25).Band(Anchor.Bottom, 34, y: 11, margin: 10);
        // The chain ends on the label, so the field holds the text and not the plate behind it.
        card.levelText = card.previewImage.AddPlate("Level", Theme.Pill, 140, 32).Dock(Anchor.BottomLeft, 5, 5)
            .AddLabel("Text", 24).Stretch(6, 0, 6, 0);
        card.previewImage.AddPlate("Go", Theme.Green.Rounded, 38, 38).Dock(Anchor.BottomRight, 4, 4)
            .AddIcon(new Glyph("play"), 15).At(Anchor.Center, 1.5f, 1.5f);
        card.newLabel = button.AddTag("arena_new").Node;
        TutorialContent.AddCardHint(card);
        return card;
    }
}
