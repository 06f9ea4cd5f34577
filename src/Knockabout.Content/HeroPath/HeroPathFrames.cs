/*
 * Builds the detached pieces from which the strip is put together: a league's backdrop, plain,
 * empty and league steps, reward cards, ticks and point labels. Attach makes them and stores them
 * in the window's references for its logic to use. Plain, empty and league steps all go through
 * AddRewards, which draws a stem from the bar up towards the cards, so the stems follow BarY.
 * Cards and point labels put their contents in an inner face that turns back when the strip turns
 * over.
 */
namespace Knockabout.Content;

/// <summary>The templates that the hero path's strip is made of. Heights are from the middle of the screen.</summary>
public static class HeroPathFrames
{
    /// <summary>
    /// The window docks the bar itself at this height too, so bar, stems and floor move together
    /// when it changes.
    /// </summary>
    public const float BarY = -198;

    private const float StepWidth = 200;
    private const float CardWidth = 184;
    private const float CardHeight = 232;

    private static readonly PlateStyle Podium = Theme.Chunky(0x4a45b4, 0x2a2678, 0x201c5c) with { Radius = 26, Gloss = false };
    /// <summary>
    /// X and Y are offsets from the middle of the sparkle box, Z is the size of the icon.
    /// </summary>
    private static readonly Vector3[] Sparkles =
        [new(-112, 46, 26), new(104, 62, 20), new(128, -12, 28), new(-132, -26, 18), new(-64, 82, 16)];

    public static void Attach(HeroPathViewRefs window)
    {
        window.leagueFrameViewTemplate = LeagueFrame();
        window.emptyStepFrame = Step(isEmpty: true);
        window.stepFrameViewTemplate = Step(isEmpty: false);
        window.leagueStepFrame = LeagueStep();
        window.frameRewardViewTemplate = Reward();
        window.sliderStepImage = Root<Image>("Tick", 30, 30);
        window.sliderStepImage.Picture =
            new PlateStyle(Color.White, Theme.PaleText) { Border = Theme.Ink, BorderWidth = 4 }.Rounded;
        window.stepPointsViewTemplate = PointsLabel(27);
        window.leagueStepPointsViewTemplate = LeaguePointsLabel();
        window.stepPointsViewYOffset = -48;
    }

    /// <summary>"Top players" and a percentage, side by side.</summary>
    public static RowLayout AddBestPlayers(Component parent, float fontSize, out Label percent)
    {
        // Gap and number box grow with the font: at size 20 the gap is 6 and the box 50 by 30, at
        // 32 they are 9.6 and 80 by 48.
        var row = parent.AddRow("Best Players", spacing: fontSize * 0.3f).Sized(0, 0).Hug().Mirrored();
        row.AddTerm("hero_path_best", fontSize).Tinted(Theme.PaleText).Sized(0, 0).Hug();
        percent = row.AddLabel("Percent", fontSize).Colored(Theme.GoldText).Sized(fontSize * 2.5f, fontSize * 1.5f);
        return row;
    }

    /// <summary>
    /// The node gets no parent, so building a template puts nothing on the screen.
    /// </summary>
    private static T Root<T>(string name, float width, float height) where T : Component, new() =>
        new Node(name).Add<T>().Sized(width, height);

    /// <summary>
    /// The frame starts 0 wide and takes its width from what is laid in its row. Pattern, floor and
    /// seam are unmanaged, so the row neither places them nor counts them in that width. The mask
    /// cuts the pattern, 1400 high, down to the frame's 720.
    /// </summary>
    private static HeroPathLeagueFrameViewRefs LeagueFrame()
    {
        var frame = Root<HeroPathLeagueFrameViewRefs>("League", 0, 720).Dock(Anchor.Left).With(new RowLayout()).With(new Mask());
        frame.contentSizeFitter = frame.Node.Add(new ContentFitter { FitsWidth = true });
        frame.background = frame.Node.Add(new Image { Picture = new PlateStyle(Color.White, Color.Hex(0x7a70c8)) });
        frame.waterMark = frame.AddPart("Pattern", new Pattern()).Sized(0, 1400).Unmanaged();

        // A dark floor under the bar, which is also where the points are written.
        var floor = frame.AddImage("Floor", new PlateStyle(Theme.Ink.WithAlpha(0.4f), Theme.Ink.WithAlpha(0.7f))).Unmanaged();
        // Stretch spans the whole frame, then the upper anchor is pulled down to the middle. The
        // top inset of 198 so counts from there and puts the floor's upper edge at BarY. Keep this
        // order, as Stretch sets the anchors too.
        floor.Stretch(0, -BarY, 0, 0).Widget.AnchorMax = Anchor.Right;
        var seam = frame.AddImage("Seam", new PlateStyle(Theme.Ink)).Unmanaged().Widget;
        (seam.AnchorMin, seam.AnchorMax, seam.Size) = (Anchor.BottomRight, Anchor.TopRight, new Vector2(10, 0));
        return frame;
    }

    private static HeroPathStepFrameViewRefs Step(bool isEmpty)
    {
        var step = Root<HeroPathStepFrameViewRefs>("Step", isEmpty ? 130 : StepWidth, 720);
        (step.isEmpty, step.leftOffset, step.rightOffset) = (isEmpty, 20, 20);
        step.stepImage = step.Node.Add<Image>();
        // Comes after isEmpty is set, since the stem's height is chosen by it.
        AddRewards(step, y: 30);
        return step;
    }

    private static HeroPathStepFrameViewRefs LeagueStep()
    {
        var step = Root<HeroPathStepFrameViewRefs>("League Step", 0, 720).With(new RowLayout());
        (step.isLeague, step.contentSizeFitters) = (true, [step.Node.Add(new ContentFitter { FitsWidth = true })]);
        // The room is the root's one child, and its 380 is what gives the fitted root its width;
        // everything else in this step hangs in it.
        var room = step.emptySpaceImage = step.AddImage("Room", null).Sized(380, 720);
        room.AddRays(560, Color.White.WithAlpha(0.5f)).At(Anchor.Center, 0, 180);
        step.stepImage = room.AddImage("Podium", Podium).Band(Anchor.Center, 292, y: -22, margin: 30);

        step.leagueImage = room.AddIcon(null, 214, "Emblem").At(Anchor.Center, 0, 192)
            .With(new Idle { Bob = new(0, 4), Period = 2.6f });
        var particles = room.AddBox("Sparkles").Sized(0, 0).At(Anchor.Center, 0, 184).Off();
        // Each sparkle takes 0.23 longer than the one before, from 1.1 up to 2.02, so they drift
        // apart instead of pulsing together.
        foreach (var (i, spot) in Sparkles.Index())
        {
            particles.AddIcon(LeagueArt.Sparkle, spot.Z).At(Anchor.Center, spot.X, spot.Y)
                .With(new Idle { Pulse = 0.7f, Period = 1.1f + 0.23f * i });
        }

        step.particles = particles.Node;
        step.leagueNameText = room.AddLabel("Name", 36).Band(Anchor.Center, 44, y: 76, margin: 44).TurnedOver();
        AddBestPlayers(room, 20, out step.leagueBestPlayersPercent).At(Anchor.Center, 0, 44).TurnedOver();
        // The podium, 292 high around -22, ends at -168, so a stem from -165 starts just inside
        // it. The default would reckon with a full-size card, but this group is scaled to 0.68.
        AddRewards(step, y: -52, room, stemTop: -165);
        step.rewardsGroup.Node.LocalScale = new Vector3(0.68f);
        return step;
    }

    /// <summary>
    /// The stem runs from BarY up to top and is centred between the two. An empty step gets a stub
    /// of 40. On a plain step with y at 30 the card's lower edge is at -86; the stem goes 10
    /// further, to -76, which makes it 122 high around -137. It is added before the rewards, so the
    /// cards cover its end.
    /// </summary>
    private static void AddRewards(HeroPathStepFrameViewRefs step, float y, Component? holder = null, float? stemTop = null)
    {
        var top = step.isEmpty ? BarY + 40 : stemTop ?? y - CardHeight / 2 + 10;
        holder ??= step;
        step.separatorImage = holder.AddPlate("Stem", Theme.Plain with { Border = Theme.Ink, BorderWidth = 3 }, 12, top - BarY)
            .At(Anchor.Center, 0, (top + BarY) / 2);
        step.rewardsGroup = holder.AddRow("Rewards", spacing: 16).Sized(CardWidth, CardHeight).At(Anchor.Center, 0, y).Widget;
    }

    /// <summary>
    /// One card carries the pictures for level, skin, equipment and money. They lie on one another
    /// in the same stage and none is hidden here, so the code that fills the card has to choose.
    /// </summary>
    private static HeroPathFrameRewardViewRefs Reward()
    {
        var card = Root<HeroPathFrameRewardViewRefs>("Reward", CardWidth, CardHeight);
        var face = ReadableOnTheStrip(card);
        var plate = face.AddPlate("Card", Theme.Card with { Radius = 22 }, CardWidth, CardHeight);
        var caption = plate.AddTerm("hero_path_reward_money", 28).Band(Anchor.Top, 36, y: 6, margin: 12);
        var stage = plate.AddImage("Stage", new PlateStyle(Color.Hex(0xbfeaff), Color.Hex(0x58aaf5))
        {
            Radius = 15,
            Border = Theme.Ink,
            BorderWidth = 3,
        }).Stretch(11, 42, 11, 20);
        var glow = stage.AddIcon(Drawings.Rays, 160, "Rays").With(new Idle { Spin = -14 });

        card.rewardFrame = plate.Widget;
        card.caption = caption.Node.Require<TermLabel>();
        card.levelRewardMask = stage.AddBox("Arena").Stretch(2).Node;
        card.levelRewardIcon = Widget.Of(card.levelRewardMask).AddThumbnail("Picture", radius: 13);
        card.skinRewardIcon = stage.AddPart("Fighter", new Image { Covers = true, CornerRadius = 12 }).Stretch(3);
        card.equipmentRewardIcon = stage.AddIcon(null, 156, "Cloth");
        card.moneyRewardIcon = stage.AddIcon(null, 124, "Coins").At(Anchor.Center, 0, 26);
        card.moneyRewardText = stage.AddLabel("Amount", 42).Colored(Theme.GoldText).Band(Anchor.Bottom, 50, y: 14, margin: 10);
        // Caption, amount, collected mark and claim button are not in this list, so they keep
        // their colours when the rest is tinted.
        card.imagesToChangeColor =
            [plate, stage, glow, card.levelRewardIcon, card.skinRewardIcon, card.equipmentRewardIcon, card.moneyRewardIcon];

        // The mark is a child of the plate, the claim button of the face around it, so moving or
        // hiding rewardFrame takes the mark along but not the button.
        card.collectedImage = plate.AddPlate("Collected", Theme.Green.Rounded, 58, 58).At(Anchor.Bottom, 0, 4);
        card.collectedImage.AddFace().AddIcon(new Glyph("check"), 30);
        card.claimBtn = face.AddTextButton("Claim", "hero_path_claim", Theme.Green, 164, 60).At(Anchor.Bottom, 0, 2)
            .Pulsing(0.04f).Sounding(EnumSound.CharacterBuy);
        return card;
    }

    private static HeroPathStepPointsViewRefs PointsLabel(float fontSize)
    {
        var label = Root<HeroPathStepPointsViewRefs>("Points", 120, 40);
        // This is the unturned root, while the text lies in the face that turns back, so placing
        // or scaling the label does not disturb how it reads.
        label.rectTransform = Widget.Of(label.Node);
        label.pointsText = ReadableOnTheStrip(label).AddLabel("Number", fontSize);
        return label;
    }

    // The strip turns over in languages that are read from the right; what is written on it turns back. The roots of the
    // templates are left alone, as the window's logic scales them.
    private static Widget ReadableOnTheStrip(Component root) => root.AddBox("Face").TurnedOver();

    private static HeroPathStepPointsViewRefs LeaguePointsLabel()
    {
        var label = PointsLabel(31);
        label.pointsText.Colored(Theme.GoldText);
        // The number's parent is the face that turns back, so the emblem and the division on it
        // stay readable too.
        label.leagueIcon = Widget.Of(label.pointsText.Node.Parent!).AddIcon(null, 78, "Emblem").At(Anchor.Center, 0, 50);
        label.leagueDivisionText = label.leagueIcon.AddLabel("Division", 19).Sized(40, 24).At(Anchor.Bottom, 0, 20);
        return label;
    }
}
