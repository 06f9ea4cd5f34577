/*
 * Lays out three panels in a match view, a score board with a clock between two tallies and two
 * banners, and hands them to the view's logic. Build makes the widgets, stores them in a refs
 * component on the view's node and then adds the logic component. The panels are all left off;
 * nothing here shows one.
 */
namespace Knockabout.Content;

/// <summary>The scoreboard over a football match, and the banners for a goal and for overtime.</summary>
internal static class SoccerHud
{
    public static void Build(ViewComponent view)
    {
        // The tallies stand on the sides of the pitch's two goals, which a language does not move.
        var board = view.AddPanel("Score", PanelMotion.FromTop).Sized(340, 72).Dock(Anchor.Top, 0, 16).Off().KeptLeftToRight();
        // The plate reaches 110 from the centre, but the tallies start at 112 - 42 = 70. The
        // label's inset of 44 ends the time at 66, clear of them.
        var clock = board.AddPlate("Clock", Theme.Frame with { Radius = 16 }, 220, 58);
        view.Node.Add(new SoccerLevelViewRefs
        {
            scoreView = board,
            matchTimerText = clock.AddFace().AddLabel("Time", 38).Stretch(44, 0, 44, 0),
            allieScoreText = Tally(board, "Home", Theme.Blue, -112),
            enemiesScoreText = Tally(board, "Away", Theme.Red, 112),
            goalView = GoalBanner(view),
            overtimeView = OvertimeBanner(view),
        });
        view.Node.Add<SoccerLevelViewLogic>();
    }

    private static Label Tally(Panel board, string name, PlateStyle colour, float x) =>
        board.AddPlate(name, colour, 84, 72).At(Anchor.Center, x).AddFace().AddLabel("Goals", 50);

    private static Panel GoalBanner(ViewComponent view)
    {
        var banner = view.AddPanel("Goal", PanelMotion.Slam).Sized(640, 140).Dock(Anchor.Bottom, 0, 40).Off();
        banner.AddRays(420, Color.Hex(0xFFE23A, 0.7f));
        var row = banner.AddRow("Row", spacing: 14).Mirrored();
        row.AddIcon(new Emoji("soccer-ball"), 96).Pulsing(0.1f);
        row.AddTitle("soccer_goal", 112).Sized(0, 136).Hug(height: false, maxWidth: 500);
        return banner;
    }

    private static Panel OvertimeBanner(ViewComponent view)
    {
        // The board ends at 16 + 72 = 88 from the top, so 94 leaves a gap of 6.
        var banner = view.AddPanel("Overtime", PanelMotion.Pop).Sized(460, 48).Dock(Anchor.Top, 0, 94).Off();
        banner.AddPlate("Plate", Theme.Gold.Rounded, 460, 48).Pulsing(0.03f).AddFace().AddTerm("soccer_overtime", 26)
            .Stretch(18, 0, 18, 0);
        return banner;
    }
}
