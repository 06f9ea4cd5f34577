/*
 * Builds the column of reward, video offer, way home and play-on buttons, and joins it to
 * LevelCompleteBtnsViewLogic. One refs object is made first and passed through the helpers, each
 * of which stores the parts it creates. The logic is added only once refs is filled, and the lobby
 * highlight comes last because it takes the finished refs, the collect box and the column.
 */
namespace Knockabout.Content;

/// <summary>The right of the result screen: the reward, and the ways on from the fight.</summary>
public static class ResultButtonsWindow
{
    private const float Width = 320;
    /// <summary>
    /// Two halves and the row's final spacing make the full width: 2 × 154 + 12 = 320.
    /// </summary>
    private const float HalfWidth = 154;

    public static void Build(Panel panel)
    {
        var refs = panel.Node.Add(new LevelCompleteBtnsViewRefs { idAnimationButton = "level_complete_ad_button" });
        // The children need 146 + 76 + 92 + 84 = 398, and three gaps of 12 bring that to 434 of
        // the 460.
        var column = panel.AddColumn("Buttons", spacing: 12).Sized(Width, 460).Dock(Anchor.Right, 24, -56);
        AddReward(column, refs);
        AddVideoOffer(column, refs);
        var collect = column.AddBox("Way Home").Sized(Width, 92);
        refs.buttonClose = collect.AddTextButton("Collect", "result_collect", Theme.Gold, Width, 92).OnKey(Key.Enter);

        var row = column.AddRow("Play On").Sized(Width, 84);
        // The negative start spacing makes the two buttons overlap by 60 before they part to a gap
        // of 12.
        row.With(new AnimationAppearButtonsInHorizontalLayout
        {
            layout = row,
            startSpacing = -60,
            endSpacing = 12,
            duration = 0.25f,
        });
        refs.btnRestart = AddPlayButton(row, "Restart", "result_restart", "rotate-right", Theme.Blue);
        refs.containerButtonRestart = refs.btnRestart.Node;
        AddNext(row, refs);

        panel.Node.Add(new LevelCompleteBtnsViewLogic { refs = refs });
        TutorialContent.AddLobbyHighlight(panel, refs, collect, column.Node);
    }

    private static void AddReward(Component column, LevelCompleteBtnsViewRefs refs)
    {
        var card = refs.moneyBtn = column.AddButton("Reward", Theme.Frame, Width, 146);
        card.Feedback = 0.4f;
        card.AddTerm("result_reward", 28).Band(Anchor.Top, 36, y: 8, margin: 20);
        // The well is 288 by 78 inside the card, so the mask is what keeps the 330-wide rays from
        // spilling over its edge.
        var well = card.AddImage("Well", Theme.Well).Stretch(16, 46, 16, 22).With(new Mask());
        well.AddRays(330, Theme.Blue.Top.WithAlpha(0.6f));
        well.AddPrice("Coins", 56, out refs.moneyText);
        refs.moneyText.Colored(Theme.GoldText);
    }

    /// <summary>
    /// The holder keeps the offer's place in the column, while the button inside it is what the
    /// animation is given to scale. At 1.06 the button is about 339 wide, yet the column still
    /// measures 320.
    /// </summary>
    private static void AddVideoOffer(Component column, LevelCompleteBtnsViewRefs refs)
    {
        var holder = column.AddBox("Video Offer").Sized(Width, 76);
        var button = refs.moneyForAdBtn = holder.AddButton("Video Reward", Theme.Green with { Radius = 18 }, Width, 76);
        var face = button.AddFace();
        face.AddIcon(new Glyph("circle-play"), 38).Dock(Anchor.Left, 18);
        face.AddLabel("Times", 36, "×3").Sized(60, 50).Dock(Anchor.Left, 66);
        face.AddPrice("Coins", 36, out refs.moneyForAdText).Dock(Anchor.Right, 22);

        refs.containerButtonMoneyForAd = holder.Node;
        refs.animationButtons = holder.Node.Add(new AnimationButtonsLevelComplete
        {
            containerAdsButton = holder.Node,
            buttonAds = button.Node,
            endScale = 1.06f,
            durationAnimation = 0.5f,
            secondsBetweenAnimations = 1.2f,
        });
    }

    /// <summary>
    /// Stacks three faces in one holder: the button, the locked plate over it, and the opened plate
    /// as a child of the locked one. The opened plate can therefore show only while the locked
    /// plate is on. Lock, count and trophy share one line, where the label's 58 reaches 29 each way
    /// and the icons begin at 31 or further.
    /// </summary>
    private static void AddNext(Component row, LevelCompleteBtnsViewRefs refs)
    {
        var holder = row.AddBox("Next Arena").Sized(HalfWidth, 84);
        refs.buttonNext = AddPlayButton(holder, "Next", "result_next", "forward-step", Theme.Violet);

        var locked = holder.AddImage("Locked", Theme.Grey with { Radius = 18 });
        locked.AddIcon(new Glyph("lock"), 24).At(Anchor.Top, -44, -27);
        locked.AddIcon(new Emoji("trophy"), 26).At(Anchor.Top, 44, -27);
        refs.labelCountToUnlockNext = locked.AddLabel("Wins", 26).Sized(58, 32).At(Anchor.Top, 0, -27);
        AddCaption(locked, "result_next");

        refs.containerButtonNext = holder.Node;
        refs.lockStateButtonNext = locked.Node;
        // This has to be set before the animation is made, as the initializer below reads it back
        // from refs.
        refs.completedLockStateButtonNext = AddOpenedLock(locked);
        refs.animationButtonNext = holder.Node.Add(new AnimationButtonNext
        {
            buttonNext = refs.buttonNext.Node,
            lockStateButtonNext = locked.Node,
            completedLockStateButtonNext = refs.completedLockStateButtonNext,
            shiny = AddShine(refs.buttonNext),
            durationAnimation = 0.4f,
            delayAnimationAnimationRotate = 0.4f,
        });
    }

    private static Node AddOpenedLock(Image locked)
    {
        // It starts switched off, so the lock and the count are seen until something turns it on.
        var opened = locked.AddImage("Opened", Theme.Green with { Radius = 18, Shadow = false }).Off();
        opened.AddIcon(new Glyph("check"), 28).At(Anchor.Top, 0, -27);
        AddCaption(opened, "result_next");
        return opened.Node;
    }

    /// <summary>
    /// The streak is 130 high in a box of only 72, so the mask trims it to the button. It starts
    /// off, and the returned Shine sits on the streak's own node, not on the box.
    /// </summary>
    private static Shine AddShine(Button button) => button.AddBox("Gleam").Stretch(6).With(new Mask())
        .AddPlate("Streak", Theme.Plain, 26, 130).Tinted(Color.White.WithAlpha(0.5f)).Tilted(-20).Off().Node.Add<Shine>();

    private static Button AddPlayButton(Component parent, string name, string term, string glyph, PlateStyle style)
    {
        var button = parent.AddButton(name, style with { Radius = 18 }, HalfWidth, 84);
        button.AddIcon(new Glyph(glyph), 28).At(Anchor.Top, 0, -27);
        AddCaption(button, term);
        return button;
    }

    private static void AddCaption(Component plate, string term) =>
        plate.AddTerm(term, 22).Band(Anchor.Bottom, 28, y: 11, margin: 10);
}
