namespace Knockabout.Content;

/// <summary>Puts the tutorial into the game scene, and its pointers onto other features' windows.</summary>
public static class TutorialContent
{
    private const int HighlightOrder = 2000;

    public static void MountTutorial(this Node root)
    {
        var tutorial = root.Mount(new TutorialFeature(), new TutorialInstaller());
        tutorial.blackScreen =
            root.AddOverlay("Tutorial Shade", HighlightOrder - 2).AddImage("Shade", Theme.Shade).Node.Add<WidgetGroup>();
        tutorial.Node.Add<HowToPlayLevelTutorialLogic>();
        ControlsHintWindow.Build(root.AddPanelView(EnumView.TutorialControlsHint, PanelMotion.FromBottom));
    }

    /// <summary>Lets the how-to-play step point at an arena card and take its click.</summary>
    public static void AddCardHint(LevelPreviewRefs card)
    {
        var button = card.playBtn.AddTapArea("Tutorial Play").Off();
        var hand = button.AddIcon(new Emoji("backhand-index-pointing-up"), 84, "Hand").Tilted(24).At(Anchor.Center, 40, -6);
        hand.With(new Idle { Bob = new Vector2(0, 7), Period = 0.8f });
        card.With(new HowToPlayCardHint { card = card, button = button, pointer = hand.Node });
    }

    /// <summary>Lights up the result screen's way to the lobby after the first fight.</summary>
    public static void AddLobbyHighlight(Panel panel, LevelCompleteBtnsViewRefs buttons, Widget holder, Node buttonColumn)
    {
        var glow = holder.AddImage("Glow", Theme.Plain with { Radius = 28 }).Stretch(-6).Pulsing(0.03f);
        panel.With(new FirstGoLobbyTutorial
        {
            levelCompleteBtnsView = buttons,
            battleCountToShowTutorial = 1,
            delayToShow = 3,
            showingTime = 0.5f,
            goLobbyBtnOrderer = HighlightOrder,
            goLobbyBtnGlow = glow,
            blackScreen = panel.AddPlate("Darkness", Theme.Plain, 4000, 4000).Unmanaged(),
            blackScreenStartColor = Theme.Ink.WithAlpha(0),
            blackScreenFadeValue = 0.35f,
            parentWithReadyAds = buttonColumn,
        });
    }
}
