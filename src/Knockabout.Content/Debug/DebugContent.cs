/*
 * Builds two developer overlays, each on a canvas marked as pointer-only. MountDebug makes the
 * frame rate label, the tabs and a sheet with the command list, and in debug mode adds shortcut
 * buttons and an audio panel. Console is a separate entry point that builds the log window and
 * returns its canvas node. Rows for commands, clips and log lines are parentless templates, and
 * the small grey buttons come from Plain, which uses the name as the caption.
 */
namespace Knockabout.Content;

/// <summary>The developer's overlays. Their texts are for us, so they are not translated.</summary>
public static class DebugContent
{
    private const float MenuWidth = 680;

    private static readonly PlateStyle Sheet = new(Theme.Ink.WithAlpha(0.92f)) { Radius = 14 };
    /// <summary>
    /// Inside this class the name hides the engine's Key type, which is why Console writes
    /// Engine.Key in full.
    /// </summary>
    private static readonly PlateStyle Key = Theme.Grey with { Radius = 10 };

    public static void MountDebug(this Node scene)
    {
        var settings = SettingsStore.Load<DebugSettings>();
        var canvas = scene.AddChild("Debug overlay").Add(new Canvas { Order = 1500 });
        // The developer's tools are worked with the mouse; keys and pad stay with the game.
        canvas.Node.Add(new PointerOnly());
        var feature = new DebugFeature
        {
            settings = settings,
            audioSettings = settings.debugMode,
            fpsDisplay = canvas.Node.Add(new FPSDisplay { setTo60FPS = true, label = FrameRateLabel(canvas) }),
        };
        scene.Mount(feature, new DebugInstaller());

        canvas.AddBox("Ads").With(new MediationReadout());
        var menu = canvas.AddBox("Debug");
        var sheet = menu.AddPlate("Sheet", Sheet, MenuWidth, 610).Dock(Anchor.Top, 0, 96).Solid().Widget;
        // The view is set on the feature after Mount, so the installer must not rely on it while
        // it runs.
        feature.debugView = Menu(menu, sheet);
        // Outside debug mode the feature's audioSettingsView is left unset here, as AddControls is
        // what builds it.
        if (settings.debugMode)
            AddControls(sheet, feature);
        // The audio panel covers the sheet, and the cross on the sheet's corner must stay on top of it.
        feature.debugView.closeBtn.Node.MoveToLast();
    }

    public static Node Console(Node root)
    {
        // Order 2100 puts the console over the debug overlay's 1500.
        var canvas = root.AddChild("Console").Add(new Canvas { Order = 2100 });
        canvas.Node.Add(new PointerOnly());
        // Its foot stays above the attack button's ring, which the fight keeps in the bottom right corner.
        var window = canvas.AddImage("Window", Sheet).Stretch(130, 96, 130, 220).Solid().Off().Widget;
        var line = Widget.Of(new Node()).AddLabel("Line", 17).Aligned(TextAlign.Left).Sized(0, 22);
        line.Edge = TextEdge.None;
        // The Log tab takes place 0, since the menu's tabs on the other canvas take 1 and 2.
        canvas.Node.Add(new DeveloperConsole
        {
            commands = KnockaboutGame.Commands,
            toggleBtn = Tab(canvas, "Log", 0).OnKey(Engine.Key.Backquote),
            window = window.Node,
            log = window.AddScrollColumn("Lines", spacing: 0).Stretch(4, 4, 4, 60),
            lineTemplate = line,
            input = window.AddTextField("Command", 980, 44, maxLength: 200).Dock(Anchor.Bottom, 0, 10),
        });
        return canvas.Node;
    }

    /// <summary>A twenty-fifth of the screen high, and clear of the money counter.</summary>
    private static Label FrameRateLabel(Canvas canvas)
    {
        var label = canvas.AddLabel("Frame rate", 28).Aligned(TextAlign.Right).Sized(170, 36).Dock(Anchor.TopRight, 350, 50);
        label.Edge = TextEdge.None;
        return label;
    }

    private static DebugViewRefs Menu(Widget menu, Widget sheet)
    {
        // Two columns of 322 with a gap of 6 and padding of 12 take 674 of the sheet's 680. The
        // 150 left free below holds the control grid, which ends at 10 + 134 = 144.
        var list = sheet.AddScrollGrid("Commands", new(322, 42), columns: 2, spacing: 6, padding: 12)
            .Stretch(0, 0, 0, 150);
        var row = Widget.Of(new Node()).AddBox("Command");
        // The button fills the whole row; the argument field is added later and lies over its
        // right end.
        var action = row.AddButton("Run", Theme.Blue with { Radius = 10 }, 0, 0).Stretch();
        // The button for openAlphaZeroBtn has neither plate nor caption, so it can be pressed but
        // not seen.
        return menu.Node.Add(new DebugViewRefs
        {
            openBtn = Tab(menu, "Menu", 1),
            openWithStopTimeBtn = Tab(menu, "Freeze", 2),
            openAlphaZeroBtn = menu.AddButton("Hidden menu", null, 90, 40).Dock(Anchor.Top),
            // It lives on the sheet, and so goes out of sight with it.
            closeBtn = sheet.AddCloseButton().At(Anchor.TopRight),
            scrollView = sheet.Node,
            debugCommandsParent = list.Content.Node,
            debugCommandViewTemplate = row.Node.Add(new DebugCommandViewRefs
            {
                actionButton = action,
                actionNameText = action.AddFace().AddLabel("Name", 19).Aligned(TextAlign.Left).Stretch(new Insets(12, 2)),
                actionInputField = row.AddTextField("Argument", 120, 32).Dock(Anchor.Right, 8),
            }),
        });
    }

    /// <summary>
    /// Four columns of 158 with gaps of 6 take 650 of the 652 between the margins. Eight buttons
    /// fill two rows, and the height of 134 has room for a third (3 × 40 + 2 × 6 = 132).
    /// </summary>
    private static void AddControls(Widget sheet, DebugFeature feature)
    {
        var controls = sheet.AddGrid("Controls", new(158, 40), columns: 4, spacing: 6)
            .Band(Anchor.Bottom, 134, y: 10, margin: 14);
        // Built before the action list, whose Audio entry captures it.
        var audio = feature.audioSettingsView = AudioPanel(sheet);
        (string Name, Action Act)[] actions =
        [
            ("Audio", () => audio.Node.Active = true),
            ("Auto test", feature.AutoTest),
            ("Restart fast", DebugFeature.SpeedStateChanging),
            ("Click plus", DebugFeature.ClickPlusButton),
            ("Delete all data", LobbyCheats.DeleteAllData),
            ("10 gold", () => LobbyCheats.AddGoldMedal(10)),
            ("10 silver", () => LobbyCheats.AddSilverMedal(10)),
            ("10 bronze", () => LobbyCheats.AddBronzeMedal(10)),
        ];
        foreach (var (name, act) in actions)
            Plain(controls, name, 158).Clicked.Add(act);
    }

    /// <summary>
    /// The panel starts hidden; the Audio button switches it on and Done switches it off.
    /// </summary>
    private static DebugAudioSettingsView AudioPanel(Widget sheet)
    {
        var panel = sheet.AddImage("Audio panel", Theme.Frame with { Radius = 14 }).Solid().Off().Widget;
        var row = Widget.Of(new Node()).AddRow("Clip", spacing: 10).Sized(0, 36);
        var view = panel.Node.Add(new DebugAudioSettingsView
        {
            headerText = panel.AddLabel("Header", 30).Sized(150, 44).Dock(Anchor.TopLeft, 16, 12),
            tracksGrid = List("Track list"),
            soundGrid = List("Sound list"),
            voiceGrid = List("Voice list"),
            clipViewHolderTemplate = row.Node.Add(new ClipViewHolder
            {
                clipType = row.AddLabel("Type", 17).Aligned(TextAlign.Left).Sized(230, 30),
                clipName = row.AddLabel("Name", 15).Aligned(TextAlign.Left).Sized(140, 30),
                volumeSlider = row.AddSlider("Volume", Theme.Green, 170, 18),
                clipVolume = row.AddLabel("Value", 17).Sized(60, 30),
            }),
        });

        var tabs = panel.AddRow("Tabs", spacing: 6).Sized(460, 44).Dock(Anchor.TopRight, 30, 12);
        // The index goes straight to ShowPanel: 0 for tracks, 1 for sounds, 2 for voices.
        // Reordering the names changes which panel a tab opens.
        foreach (var (index, name) in new[] { "Tracks", "Sounds", "Voices" }.Index())
            Plain(tabs, name, 108).Clicked.Add(() => view.ShowPanel(index));
        Plain(tabs, "Done", 108).Clicked.Add(() => panel.Node.Active = false);
        return view;

        // The three lists fill the same area, so one covers another unless the others are hidden.
        ScrollView List(string name) => panel.AddScrollColumn(name, spacing: 4).Stretch(6, 64, 6, 16);
    }

    /// <summary>
    /// Tabs are 78 wide and 82 apart, so places 0, 1 and 2 give x = -82, 0 and 82 with gaps of 4.
    /// </summary>
    private static Button Tab(Component parent, string name, int place) =>
        Plain(parent, name, 78).At(Anchor.Top, (place - 1) * 82, -78);

    private static Button Plain(Component parent, string name, float width)
    {
        var button = parent.AddButton(name, Key, width, 36);
        button.AddFace().AddLabel("Name", 18, name).Stretch(new Insets(6, 1));
        return button;
    }
}
