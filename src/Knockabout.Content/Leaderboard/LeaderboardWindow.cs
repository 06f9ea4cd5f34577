/*
 * Builds the widgets and returns reference components through which other code reaches the labels,
 * buttons and table. Build stacks a heading band, a scrolling well and a footer in the pop-up's
 * body, then hands the table a row template from Row. AddHeadings and Row place their columns from
 * the same constants, so a heading stays above its numbers only while both use them.
 */
namespace Knockabout.Content;

/// <summary>The global leaderboard's window and its tile in the lobby.</summary>
internal static class LeaderboardWindow
{
    // The middles of the number columns, from the right edge.
    private const float GoldX = -356;
    /// <summary>
    /// Negative because At adds x to the right edge; the medal columns stand 84 apart.
    /// </summary>
    private const float SilverX = -272;
    private const float BronzeX = -188;
    private const float ScoreX = -72;

    private const float PlaceWidth = 92;
    /// <summary>
    /// Serves as the header's side margin and the list's padding, so that both are inset alike: the
    /// body is 900 - 26 - 26 = 848 wide, the header 832.
    /// </summary>
    private const float ListPadding = 8;

    public static OpenGlobalLeaderboardRef BuildButton(Panel panel) => panel.Node.Add(new OpenGlobalLeaderboardRef
    {
        buttonOpenGlobalLeaderboard =
            panel.AddTile("Ranks", new Emoji("crown"), "ranks", Theme.Blue).Dock(Anchor.TopLeft, 24, 344).Blockable(),
    });

    public static GlobalLeaderboardRef Build(Node view)
    {
        // Low enough for the cross on its corner to stay clear of the coin counter above it.
        var popup = view.AddPopup("ranks_title", 900, 560);
        popup.AddBackCross();
        AddHeadings(popup.Body.AddBox("Header").Band(Anchor.Top, 46, y: -10, margin: ListPadding));

        // The header reaches 36 below the body's top and the footer 72 above its bottom, so these
        // margins leave gaps of 4 and 12.
        var well = popup.Body.AddImage("Well", Theme.Well).Stretch(0, 40, 0, 84);
        var list = well.AddScrollColumn("Table", spacing: 6, padding: ListPadding);

        var footer = popup.Body.AddRow("Footer", spacing: 14, padding: new Insets(8, 0))
            .Band(Anchor.Bottom, 76, y: -4).Mirrored();
        footer.AddIcon(new Emoji("trophy"), 56);
        return view.Add(new GlobalLeaderboardRef
        {
            labelInfo = footer.AddLabel("Info", 30).Colored(Theme.GoldText).Leading().Sized(0, 48).Flex(),
            buttonPlay = footer.AddTextButton("Fight", "ranks_play", Theme.Green, 250, 76, new Glyph("hand-fist")).Pulsing(0.03f),
            tableRef = list.Node.Add(new LeaderboardTableRef
            {
                grid = list.Content.Node,
                scrollRect = list,
                templateLeaderboardRow = Row(),
                templateEmptyRow = BattleRows.Blank(),
                templateSkipRow = BattleRows.Gap(32),
            }),
        });
    }

    private static void AddHeadings(Widget header)
    {
        header.MirroredPlaces();
        // At places the middle, so adding half the width puts the left edge 10 in.
        header.AddTerm("ranks_place", 22).Tinted(Theme.PaleText).Sized(PlaceWidth, 32).At(Anchor.Left, 10 + PlaceWidth / 2, -4);
        header.AddIcon(new Emoji("1st-place-medal"), 44, "Gold").At(Anchor.Right, GoldX);
        header.AddIcon(new Emoji("2nd-place-medal"), 44, "Silver").At(Anchor.Right, SilverX);
        header.AddIcon(new Emoji("3rd-place-medal"), 44, "Bronze").At(Anchor.Right, BronzeX);
        header.AddTerm("ranks_score", 22).Tinted(Theme.PaleText).Sized(116, 32).At(Anchor.Right, ScoreX, -4);
    }

    private static LeaderboardGlobalRowRefs Row()
    {
        var row = BattleRows.Row<LeaderboardGlobalRowRefs>(Theme.Card with { Shadow = false, Lip = default, Gloss = false },
            PlaceWidth);
        row.UserInfo.labelName.FontSize = 26;
        // The right margin ends the name 40 short of the gold column's middle (396 - 356); move
        // the two together.
        row.UserInfo.labelName.Stretch(PlaceWidth + 82, 4, 396, 4);
        row.labelCountGoldMedal = BattleRows.AddNumber(row, "Gold", GoldX, 76);
        row.labelCountSilverMedal = BattleRows.AddNumber(row, "Silver", SilverX, 76);
        row.labelCountBronzeMedal = BattleRows.AddNumber(row, "Bronze", BronzeX, 76);
        // Added before the score so that the number is drawn over it.
        row.AddPlate("Pill", Theme.Pill, 120, 42).At(Anchor.Right, ScoreX);
        row.labelScore = BattleRows.AddNumber(row, "Score", ScoreX, 100).Colored(Theme.GoldText);
        return row;
    }
}
