/*
 * Builds the race popup and the lobby tile that opens onto it, and hands both back as refs
 * components whose fields point at the parts made here. Build adds the component to the view with
 * the lanes' colours, cups and term keys, then passes it through the Add methods, which make the
 * right-hand side and store its labels, buttons and panels. The running, won, lost and waiting
 * panels share one stage under the timer, so code that uses the refs has to choose which of them
 * shows.
 */
namespace Knockabout.Content;

/// <summary>
/// The race's window, with the lanes on the left and what there is to do on the right, and its tile in the lobby.
/// </summary>
internal static class HeroRaceWindow
{
    private const float SideWidth = 300;
    /// <summary>
    /// Leaves 16 on either side of a centred button in the 300-wide side column, the same as the
    /// margin under the docked buttons.
    /// </summary>
    private const float ButtonWidth = 268;

    public static HeroRaceOpenBtnViewRefs BuildButton(Panel panel)
    {
        var tile = panel.AddTile("Race", new Emoji("soccer-ball"), "race", Theme.Violet)
            .Dock(Anchor.TopRight, 24, 120).Blockable();
        // The list takes the node one level above the one AddBadge returns. The "!" only quiets
        // the compiler: without a parent, the entry would be null.
        return panel.Node.Add(
            new HeroRaceOpenBtnViewRefs { openBtn = tile, notificators = [tile.AddBadge("Mark").Node.Parent!] });
    }

    public static HeroRaceViewRefs Build(Node view, LevelRefs arena)
    {
        var popup = view.AddPopup("race_title", HeroRaceLane.Width + SideWidth + 66, 574, Theme.Green);
        // Read from the right, the lanes come first and the way out is at the top left.
        popup.Frame.MirroredPlaces();
        popup.Body.MirroredPlaces();
        popup.AddBackCross();
        // Added before the right-hand side exists, so the timer texts, state panels and buttons
        // are unset until the Add methods below have run. Nothing should read them before Build
        // returns.
        var refs = view.Add(new HeroRaceViewRefs
        {
            View = popup.Frame,
            backgroundView = popup.Shade,
            entriesParent = popup.Body.AddColumn("Lanes", spacing: 6).Sized(HeroRaceLane.Width, 484).Dock(Anchor.Left).Node,
            heroRaceLeaderboardEntryTemplate = HeroRaceLane.Build(),
            playerNameAndCountyBackgroundSprite = Theme.Blue with { Radius = 18, Border = Color.White },
            botNameAndCountryBackgroundSprite = Theme.Card,
            playerIconBackgroundColor = Theme.Gold.Top,
            botIconBackgroundColor = Color.Hex(0xaab6ff),
            playerNameTextColor = Theme.GoldText.Top,
            botNameTextColor = Color.White,
            heroRacePlacementsDatas =
            [
                new() { place = 1, cup = HeroRaceLane.Cup("#FFE648", "#FF9412") },
                new() { place = 2, cup = HeroRaceLane.Cup("#F6F9FF", "#8F9BC4") },
                new() { place = 3, cup = HeroRaceLane.Cup("#F7B271", "#B85C24") },
                new() { place = 4, loseTextKey = "race_no_prize" },
            ],
            localizedPlacements = [.. Enumerable.Range(1, 5).Select(Description)],
        });

        var side = popup.Body.AddBox("Side").Sized(SideWidth, 484).Dock(Anchor.Right);
        AddTimer(side, refs);
        // The top inset of 98 clears the 92-high timer and leaves a gap of 6, so the stage is 484
        // - 98 = 386 high. Change it together with the timer's height.
        var stage = side.AddImage("Stage", Theme.Well).Stretch(0, 98, 0, 0);
        AddRunning(refs.inProcessView = stage.AddPanel("Running"), refs, arena);
        AddWon(refs.winView = stage.AddPanel("Won"), refs);
        AddLost(refs.loseView = stage.AddPanel("Lost"), refs);
        AddWaiting(refs.waitingNextView = stage.AddPanel("Waiting"), refs);
        return refs;
    }

    private static LocalizedPlacementDescription Description(int place) =>
        new() { place = place, localizationKey = $"race_place_{place}" };

    private static void AddTimer(Widget side, HeroRaceViewRefs refs)
    {
        var face = side.AddPlate("Timer", Theme.Violet with { Radius = 18 }, SideWidth, 92).Dock(Anchor.Top).AddFace()
            .MirroredPlaces();
        face.AddIcon(new Emoji("stopwatch"), 54).At(Anchor.Left, 38);
        refs.raceTimerDescriptionText = face.AddLabel("Caption", 21).Stretch(70, 8, 12, 46);
        // Same box as the time below but 2 lower, and added first so that it lies behind as a
        // shadow. It is a label of its own, so each new time has to be written to both.
        refs.raceTimerBackgroundText = face.AddLabel("Shadow", 29).Tinted(Theme.Ink).Stretch(70, 38, 12, 4);
        refs.raceTimerText = face.AddLabel("Time left", 29).Colored(Theme.GoldText).Stretch(70, 36, 12, 6);
        refs.inProcessTimerDescriptionLocalizationKey = "race_ends_in";
        refs.waitingNextTimerDescriptionLocalizationKey = "race_next_in";
    }

    private static void AddRunning(Panel panel, HeroRaceViewRefs refs, LevelRefs arena)
    {
        panel.AddThumbnail("Arena", arena.previewSprite, radius: 14).Sized(ButtonWidth, 164).Dock(Anchor.Top, 0, 16);
        // Starts 102 above the bottom because the button under it reaches 16 + 78 = 94, which
        // leaves a gap of 8.
        panel.AddParagraph("race_rules", 24).Band(Anchor.Bottom, 96, y: 102, margin: 16);
        refs.playBtn = panel.AddTextButton("Kick off", "race_play", Theme.Gold, ButtonWidth, 78, new Emoji("soccer-ball"))
            .Dock(Anchor.Bottom, 0, 16).Pulsing(0.03f);
    }

    private static void AddWon(Panel panel, HeroRaceViewRefs refs)
    {
        panel.AddRays(290, Theme.Gold.Top.WithAlpha(0.7f)).At(Anchor.Top, 0, -130);
        refs.winnerDescription = panel.AddLabel("Result", 30).Colored(Theme.GoldText).Band(Anchor.Top, 44, y: 8, margin: 14);

        var pedestal = panel.AddBox("Pedestal").Band(Anchor.Top, 170, y: 54);
        // Listed by place, not from left to right: index 0 is the winner in the middle, 1 stands
        // on the left and 2 on the right. Steps are 88 wide and 89 apart, so they nearly touch.
        refs.winnersIcons =
        [
            AddStep(pedestal, 1, Theme.Gold, x: 0, height: 86),
            AddStep(pedestal, 2, Theme.Silver, x: -89, height: 64),
            AddStep(pedestal, 3, Theme.Bronze, x: 89, height: 48),
        ];

        // Holds two 66-high buttons and the spacing of 6, 138 in all, with 4 to spare. A third
        // button would not fit.
        var claims = panel.AddColumn("Claims", spacing: 6).Band(Anchor.Bottom, 142, y: 10);
        refs.getAdRewardBtn = AddClaim(claims, "Double", Theme.Green, out var doubled);
        doubled.AddIcon(new Glyph("circle-play"), 36);
        doubled.AddPrice("Prize", 30, out refs.adMoneyRewardText);
        refs.getRewardBtn = AddClaim(claims, "Claim", Theme.Gold, out var plain).MainAction();
        // A label covers its parent by default, which is no use inside a row, so it drops to zero
        // size and then grows with its text up to 100, leaving room for the prize.
        plain.AddTerm("get_reward", 30).Sized(0, 0).Hug(maxWidth: 100);
        plain.AddPrice("Prize", 30, out refs.moneyRewardText);
    }

    private static Image AddStep(Widget pedestal, int place, PlateStyle metal, float x, float height)
    {
        // The position is that of the step's centre, so half its height puts its foot on the
        // pedestal's floor whatever the height.
        var step = pedestal.AddPlate($"Step {place}", metal with { Radius = 10 }, 88, height).At(Anchor.Bottom, x, height / 2);
        step.AddFace().AddLabel("Place", 18 + height * 0.3f, $"{place}");
        // The 72-high portrait is centred 38 above the step's top edge and so clears it by 2. On
        // the tallest step it reaches 86 + 38 + 36 = 160, within the pedestal's 170.
        return step.AddPlate("Winner", Theme.Blue.Flat with { Radius = 14 }, 72, 72).At(Anchor.Top, 0, 38)
            .AddThumbnail("Portrait", radius: 13);
    }

    /// <summary>
    /// Hands back the button for its click and, through caption, the empty row on its face, which
    /// the caller fills in reading order.
    /// </summary>
    private static Button AddClaim(Component parent, string name, PlateStyle style, out RowLayout caption)
    {
        var button = parent.AddButton(name, style, ButtonWidth, 66);
        caption = button.AddFace().AddRow("Caption", spacing: 14).Mirrored();
        return button;
    }

    private static void AddLost(Panel panel, HeroRaceViewRefs refs)
    {
        AddEmblem(panel, "goal-net");
        refs.loserDescription = panel.AddLabel("Result", 26).Wrapped().Band(Anchor.Bottom, 96, y: 102, margin: 16);
        refs.restartBtn = panel.AddVideoButton("Race again", "race_restart", ButtonWidth, 72).Dock(Anchor.Bottom, 0, 16);
    }

    private static void AddWaiting(Panel panel, HeroRaceViewRefs refs)
    {
        AddEmblem(panel, "hourglass-not-done");
        panel.AddParagraph("race_waiting", 24).Band(Anchor.Bottom, 96, y: 102, margin: 16);
        refs.skipWaitingBtn = panel.AddVideoButton("Start now", "race_skip", ButtonWidth, 72).Dock(Anchor.Bottom, 0, 16);
    }

    private static void AddEmblem(Panel panel, string emoji)
    {
        // The rays go in before the icon and share its centre, so they shine from behind it.
        panel.AddRays(230, Theme.Blue.Top.WithAlpha(0.6f)).At(Anchor.Top, 0, -104);
        panel.AddIcon(new Emoji(emoji), 124).At(Anchor.Top, 0, -104);
    }
}
