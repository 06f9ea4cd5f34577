/*
 * Builds the result table's frame, its two outcome titles and its single tab, and collects them in
 * LeaderboardRefs for LevelCompleteViewLogic. BattleTab makes the header and an empty grid, and
 * BattleRows supplies the templates for the rows. The football template and goals heading are
 * added afterwards, because they need the finished tab.
 */
namespace Knockabout.Content;

/// <summary>The left of the result screen: the outcome and the table of fighters. The middle is left to the winner.</summary>
public static class RankingWindow
{
    private const float Width = 468;

    public static void Build(Panel panel)
    {
        var frame = panel.AddPlate("Ranking", Theme.Frame, Width, 424).Dock(Anchor.Left, 20, -56).Solid().MirroredPlaces();
        var refs = panel.Node.Add(new LeaderboardRefs
        {
            victoryTitle = Title(frame, "result_victory", new Emoji("trophy"), Theme.GoldText),
            defeatTitle = Title(frame, "result_defeat", new Emoji("dizzy"), Theme.RedText),
            tabBattleLeaderboard = BattleTab(frame),
        });
        // The general entry template is the very row the table holds, not a second one, so a
        // change to either reference's row shows in both.
        refs.leaderboardEntryTemplate = refs.tabBattleLeaderboard.tableRef.templateLeaderboardRow;
        refs.leaderboardEntryTemplateSoccer = BattleRows.Footballer();
        // The lookup goes by node name, so it depends on BattleTab calling its box "Header".
        refs.goalsHeading = BattleRows.AddGoalsHeading(Widget.Of(refs.tabBattleLeaderboard.tab.Find("Header")!));
        HeroPathButtons.AddResultButton(frame);
        panel.Node.Add(new LevelCompleteViewLogic { leaderboardRefs = refs });
    }

    private static Node Title(Image frame, string term, Picture icon, (Color, Color) colors)
    {
        var title = frame.AddRow(term, spacing: 10).Band(Anchor.Top, 100, y: -108).Mirrored();
        title.AddIcon(icon, 84).Pulsing();
        // The cap of 468 - 100 = 368 leaves room for the icon and spacing: 84 + 10 + 368 = 462,
        // within the frame.
        title.AddTerm(term, 78).Colored(colors).Sized(0, 96).Hug(height: false, maxWidth: Width - 100);
        return title.Node;
    }

    private static TabLeaderboardRef BattleTab(Image frame)
    {
        var toggle = frame.AddPart("Battle Tab", new Toggle { Feedback = 0, LockedBrightness = 1 })
            .Sized(210, 44).Dock(Anchor.TopLeft, 26, 12);
        var caption = toggle.AddTerm("result_ranking", 28).Leading();

        var tab = frame.AddBox("Battle");
        // The side margin of 16 equals the grid's insets below. Headings and numbers are both
        // placed from their right edge, so the columns line up only while the two agree.
        var header = tab.AddBox("Header").Band(Anchor.Top, 44, y: 12, margin: 16);
        BattleRows.AddHeadings(header);
        var grid = tab.AddColumn("Rows", spacing: 6, Anchor.Top).Stretch(16, 62, 16, 22);
        grid.Stretches = true;

        return tab.Node.Add(new TabLeaderboardRef
        {
            tabButton = toggle,
            tab = tab.Node,
            activeTabObject = caption.Node,
            tableRef = tab.Node.Add(new LeaderboardTableRef
            {
                grid = grid.Node,
                templateLeaderboardRow = BattleRows.Fighter(),
                templateEmptyRow = BattleRows.OpenPlace(),
                templateSkipRow = BattleRows.Gap(),
            }),
        });
    }
}
