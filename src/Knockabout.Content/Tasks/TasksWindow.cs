/*
 * Builds the lobby tile that leads to the tasks and the window that lists them. Each builder
 * collects its widgets in a refs component and then adds the logic that works on them. The window
 * holds an empty box for the cards and a template from Card, along with a footer for the
 * leaderboard and for refreshing tasks by an advert.
 */
namespace Knockabout.Content;

/// <summary>The tasks window and its tile in the lobby.</summary>
internal static class TasksWindow
{
    private const float CardWidth = 760;
    private const float CardHeight = 108;

    public static void BuildButton(Panel panel)
    {
        var tile = panel.AddTile("Tasks", new Emoji("clipboard"), "tasks", Theme.Blue)
            .Dock(Anchor.TopLeft, 24, 120).Blockable();
        // The mark is the parent of what AddBadge returns, so that the whole badge is switched and
        // not just its inner part.
        var refs = panel.Node.Add(new OpenTasksBtnViewRefs { btn = tile, exclamationMark = tile.AddBadge("Mark").Node.Parent! });
        panel.Node.Add(new OpenTasksBtnViewLogic { refs = refs });
    }

    public static void Build(Node view)
    {
        var popup = Widget.Of(view).AddPopup("tasks", CardWidth + 52, 540, Theme.Blue);
        var footer = popup.Body.AddRow("Footer", spacing: 20).Band(Anchor.Bottom, 72).Mirrored();
        var winners =
            footer.AddTextButton("Winners", "services_top_winners", Theme.Violet, 280, 68, new Glyph("ranking-star"));
        winners.With(new LeaderBoardBtnLogic { leaderboardBtn = winners });

        var refresh = footer.AddButton("Refresh", Theme.Green, 340, 68);
        var caption = refresh.AddFace().AddRow("Caption", spacing: 10, padding: new Insets(16, 0)).Mirrored();
        var video = caption.AddIcon(new Glyph("circle-play"), 36);
        // A base width of 0 with Flex gives the term whatever the icon and the time label leave
        // over.
        caption.AddTerm("tasks_refresh", 30).Sized(0, 44).Flex();

        // This initializer also builds widgets: the time label joins the caption here, after the
        // icon and the term, and so stands last in the row. The slot height of 120 is a card's 108
        // plus a gap of 12.
        var refs = view.Add(new TasksViewRefs
        {
            taskViewTemplateLandscape = Card(),
            cardsHolder = popup.Body.AddBox("Cards").Node,
            slotHeight = CardHeight + 12,
            closeBtn = popup.AddClose(),
            refreshForAdBtn = refresh,
            refreshForAdBtnImage = refresh.Node.Require<Image>(),
            refreshForAdImageObj = video.Node,
            refreshForAdTimeLeftText = caption.AddLabel("Time left", 28).Sized(122, 44),
            refreshForAdReadySprite = Theme.Green,
            refreshForAdNotReadySprite = Theme.Grey,
        });
        view.Add(new TasksViewLogic { refs = refs });
    }

    /// <summary>
    /// Makes the template on a node of its own, outside the window. The three holders are full
    /// backgrounds in the same place, one for each state of a task, so just one is meant to be seen
    /// at a time.
    /// </summary>
    private static TaskViewRefs Card()
    {
        var panel = Widget.Of(new Node("Template")).AddPanel("Task", PanelMotion.Pop)
            .Sized(CardWidth, CardHeight).Dock(Anchor.Top, 0, 4);
        var card = panel.Node.Add(new TaskViewRefs
        {
            cantBeCollectedHolderObj = panel.AddImage("In progress", Theme.Card).Node,
            canBeCollectedHolderObj = panel.AddImage("Finished", Theme.Violet with { Radius = 18 }).Node,
            collectedHolderObj = panel.AddImage("Collected", Theme.Green with { Radius = 18 }).Node,
            taskReadyCollectRewardBtnSprite = Theme.Gold,
            taskNotReadyCollectRewardBtnSprite = Theme.Grey,
        });

        // Added after the holders so that it lies over them; the content is shared by all three
        // states.
        var line = panel.AddFace().AddRow("Line", spacing: 14, padding: new Insets(14, 0)).Mirrored();
        card.iconImage = line.AddPlate("Socket", Theme.Well, 80, 80).AddIcon(null, 62);
        // Takes the width the fixed parts leave. Socket, reward and slot need 318, the gaps 42 and
        // the padding 28, so at most 372 of 760 remain for the bar of 370. Widening any part means
        // shortening the bar.
        var middle = line.AddBox("Middle").Sized(0, 84).Flex();
        card.taskText = middle.AddLabel("Text", 26).Leading().Band(Anchor.Top, 46);
        card.progressText = middle.AddBar("Progress", Theme.Green, 370, 28, out card.progressFillImage).Dock(Anchor.Bottom, 0, 5)
            .AddLabel("Count", 20);
        line.AddBox("Reward").Sized(110, 60).AddPrice("Price", 30, out card.moneyRewardText);

        // Button and tick share one slot, so the row keeps its layout whichever of them shows.
        var slot = line.AddBox("Slot").Sized(128, 64);
        card.collectRewardBtn = slot.AddTextButton("Get", "get_reward", Theme.Gold, 128, 64);
        card.collectRewardBtnImage = card.collectRewardBtn.Node.Require<Image>();
        // AddTextButton returns just the button, so its label is found by searching below it.
        card.collectText = card.collectRewardBtn.Node.FindBelow<Label>()!;
        card.okMarkObj = slot.AddIcon(new Glyph("check"), 52, "Tick").Node;
        return card;
    }
}
