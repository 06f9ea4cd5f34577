/*
 * Builds the window switched off and hands its parts to the logic through reference components set
 * on the feature: the strip with its bar, the league header, the claim-all offer and the league
 * popup. The order of building is the order of drawing: the strip comes first, the tap area covers
 * it, and header, buttons, offer and popup lie above both. Only the two close buttons get an
 * action here; the others are just referred to.
 */
namespace Knockabout.Content;

/// <summary>The full-screen window of the hero path: its strip, the bar along it, and what floats over them.</summary>
public static class HeroPathWindow
{
    /// <summary>
    /// How far the bar's zero lies from the left end of the strip's content.
    /// </summary>
    private const float BarStart = 70;

    public static void Build(Widget canvas, HeroPathFeature heroPath)
    {
        var panel = canvas.AddPanel("Path").With(new Image { Picture = Theme.Frame.Flat with { Radius = 0 } }).Solid().Off();
        var refs = heroPath.heroPathView = panel.With(new PopupSoundPlayer()).Node.Add(new HeroPathViewRefs());
        HeroPathFrames.Attach(refs);
        AddStrip(panel, refs);

        // It lies over the whole strip, which so cannot be dragged while the bar is leading it.
        refs.speedUpBtn = panel.AddTapArea("Speed Up").Off();
        refs.speedUpBtn.AddIcon(new Glyph("forward"), 44).At(Anchor.Bottom, 0, 46).Pulsing(0.15f);

        panel.AddScrim(Anchor.Top, 130);
        panel.AddTitle("hero_path", 46).Aligned(TextAlign.Left).Sized(340, 60).Dock(Anchor.TopLeft, 28, 14);
        refs.leaguesInfoView = AddHeader(panel);
        // It turns itself towards the bar's end, wherever that lies, so a mirrored window must not turn its arrow too.
        refs.moveScrollToCurrentProgressBtn = panel.AddIconButton("To Progress", new Glyph("arrow-left"), Theme.Blue.Rounded, 66)
            .At(Anchor.BottomRight, -90, 48).KeptLeftToRight();
        // Presses do nothing until other code makes the button interactable.
        refs.moveScrollToCurrentProgressBtn.Interactable = false;
        // Only the flag is cleared; the panel is not hidden here, so the closing itself is up to
        // the code behind the flag.
        panel.AddCloseButton().Dock(Anchor.TopRight, 22, 18).Clicked.Add(() => heroPath.IsHeroPathViewActive = false);

        // The offer has a panel of its own, so it can come and go while the window stays open.
        var claimAll = panel.AddPanel("Offer", PanelMotion.FromBottom).Off();
        heroPath.claimAllRewardsBtnView = claimAll.Node.Add(new HeroPathClaimAllRewardsBtnViewRefs
        {
            claimBtn = claimAll.AddTextButton("Claim All", "hero_path_claim_all", Theme.Gold, 340, 70, new Emoji("wrapped-gift"))
                .At(Anchor.Bottom, 0, 46).Pulsing(0.04f).Sounding(EnumSound.CharacterBuy).MainAction(),
        });
        heroPath.heroPathInfoView = AddInfo(panel.AddPanel("League Info").Off());
    }

    private static void AddStrip(Panel panel, HeroPathViewRefs refs)
    {
        // Read from the right, the strip turns over and runs that way; its cards and numbers turn back to be read.
        refs.scrollRect = panel.AddScrollRow("Strip", spacing: 0, padding: 0).TurnedOver();
        refs.scrollRect.Movement = ScrollMovement.Clamped;
        refs.viewportCenter = refs.scrollRect.Widget;
        // The content holds the bar as well as the steps, so the bar scrolls along with them. It
        // is unmanaged, or the row would line it up like one more step.
        refs.contentRect = refs.scrollRect.Content;
        refs.contentGroup = refs.contentRect.Node.Require<RowLayout>();
        refs.contentGroup.Stretches = true;

        // Drags pass through the bar to the strip.
        var bar = refs.progressBar = refs.contentRect.AddPart("Bar", new Slider { Interactable = false })
            .Sized(0, 26).Dock(Anchor.Left, BarStart, HeroPathFrames.BarY).Unmanaged()
            .With(new WidgetGroup { TakesPointer = false });
        // The bar is built 0 wide, so its length has to be set through this reference to suit the
        // strip.
        refs.progressBarRect = bar.Widget;
        bar.AddImage("Track", Theme.Track with { Border = Color.White.WithAlpha(0.35f), BorderWidth = 2 })
            .Stretch(new Insets(-19, -6));
        // Begins 13 before the bar's start, half the bar's height of 26, and stays inside the
        // track, which reaches out 19.
        bar.Fill = bar.AddImage("Fill", Theme.Gold.Flat).Stretch(-13, 0, 0, 0).Widget;

        // As the slider's handle the marker travels with the value. It turns back as a whole, so
        // that its sign and number can be read on a strip that is turned over.
        var marker = bar.AddPlate("Progress", Theme.Violet.Rounded with { Border = Color.White }, 108, 48).TurnedOver();
        marker.AddFace().AddIcon(LeagueArt.Point, 28).Dock(Anchor.Left, 10);
        refs.sliderEndText = marker.AddLabel("Points", 26).Stretch(38, 0, 10, 4);
        refs.sliderEnd = bar.Handle = marker.Widget;
    }

    /// <summary>
    /// The emblem, 92 high in a pill of 68, sticks out 12 above and below. The header starts
    /// hidden, with no picture in its emblem.
    /// </summary>
    private static LeaguesInfoViewRefs AddHeader(Panel panel)
    {
        var header = panel.AddPlate("League", Theme.Pill, 440, 68).Dock(Anchor.Top, 0, 10).Off();
        var emblem = header.AddIcon(null, 92, "Emblem").At(Anchor.Left, 26);
        HeroPathFrames.AddBestPlayers(header, 20, out var percent).At(Anchor.Center, 6, -17);
        return header.Node.Add(new LeaguesInfoViewRefs
        {
            leagueIcon = emblem,
            leagueDivisionText = emblem.AddLabel("Division", 22).Sized(40, 26).At(Anchor.Bottom, 0, 20),
            leagueNameText = header.AddLabel("Name", 29).Sized(290, 36).At(Anchor.Center, 6, 12),
            bestPlayersPercentText = percent,
            infoBtn = header.AddIconButton("Info", new Glyph("info"), Theme.Blue.Rounded, 48).Dock(Anchor.Right, 11),
        });
    }

    private static HeroPathInfoView AddInfo(Panel panel)
    {
        var popup = panel.AddPopup("hero_path", 520, 520);
        // The title is handed on as leagueHeaderText, so its term label is switched off rather
        // than left to write its own term there.
        popup.Title.Node.Require<TermLabel>().Enabled = false;
        popup.AddClose().Clicked.Add(() => panel.Hide());
        // Shade and frame start shown because the panel around them does the opening and closing:
        // it starts off, and the close button hides it.
        popup.Shade.StartsShown = popup.Frame.StartsShown = true;

        // The mask cuts the rays, 560 across, to this band of 290.
        var stage = popup.Body.AddImage("Stage", Theme.Well).Band(Anchor.Top, 290).With(new Mask());
        stage.AddRays(560, Theme.Blue.Top.WithAlpha(0.7f));
        var emblem = stage.AddIcon(null, 290, "Emblem").Pulsing(0.02f);
        HeroPathFrames.AddBestPlayers(popup.Body, 32, out var percent).At(Anchor.Bottom, 0, 108);
        popup.Body.AddParagraph("hero_path_how", 23).Tinted(Theme.PaleText).Band(Anchor.Bottom, 78, y: 2, margin: 10);
        return panel.Node.Add(new HeroPathInfoView
        {
            leagueHeaderText = popup.Title,
            leagueIcon = emblem,
            leagueDivisionText = emblem.AddLabel("Division", 44).Sized(90, 50).At(Anchor.Bottom, 0, 52),
            bestPlayerPercentText = percent,
        });
    }
}
