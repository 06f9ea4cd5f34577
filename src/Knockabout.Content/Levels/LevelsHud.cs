namespace Knockabout.Content;

/// <summary>The small pieces that follow the level state: the win counter, the get-ready banner and the back button.</summary>
internal static class LevelsHud
{
    private const int BackButtonOrder = 35;

    public static void Build(Node root, LevelsFeature levels)
    {
        WinCounter(root.AddPanelView(EnumView.WinsCount, PanelMotion.FromTop));
        Banner(root.AddView(EnumView.PrepareToBattle));
        var overlay = root.AddOverlay("Back Button", BackButtonOrder);
        levels.backBtnView = BackButton(overlay.AddPanel("Panel", PanelMotion.FromLeft).Off());
    }

    private static void WinCounter(Panel panel)
    {
        panel.AddCounter("Wins", new Emoji("trophy"), out var amount, width: 124).Dock(Anchor.Top, 8, 24);
        panel.Node.Add(new WinsCountViewLogic { _winsCountViewRefs = panel.Node.Add(new WinsCountViewRefs { text = amount }) });
    }

    // It leaves a moment after its slowest panel has landed, which is timed to be when the fight begins. It lies along the bottom
    // edge, below the front row's feet: above the fighters it would hide the back row's heads and badges.
    private static void Banner(ViewComponent view)
    {
        const float Height = 104;
        var stripe = view.AddPanel("Stripe", PanelMotion.FromLeft).Off();
        var ribbon = stripe.AddPlate("Ribbon", Theme.Red with { Radius = 26 }, 640, 104).At(Anchor.Bottom, 0, Height).Tilted(3);
        ribbon.AddIcon(new Emoji("boxing-glove"), 128).At(Anchor.Left, -6, 8).Tilted(18);
        ribbon.AddIcon(new Emoji("collision"), 128).At(Anchor.Right, 6, 8);

        var words = view.AddPanel("Words", PanelMotion.Slam).Sized(500, 90).At(Anchor.Bottom, 0, Height + 5).Off();
        words.ShowDuration = 0.7f;
        words.AddTitle("prepare_to_battle", 72).Tilted(3);
    }

    // In a fight the corner belongs to the helm counter.
    private static BackBtnViewRefs BackButton(Panel panel)
    {
        var button = panel.AddButton("Back", Theme.Blue with { Radius = 18 }, 92, 66).Dock(Anchor.TopLeft, 20, 16).Blockable();
        button.AddFace().AddIcon(new Glyph("arrow-left"), 38);
        button.With(new BackArrow(panel, button.Node.Add<WidgetGroup>()));
        var corner = button.Widget.Offset;
        return panel.Node.Add(new BackBtnViewRefs
        {
            View = panel,
            btn = button,
            btnRect = button.Widget,
            buttonPositions = [new(EnumView.None, corner), new(EnumView.Settings, corner - new Vector2(0, 76))],
        });
    }
}
