/*
 * Mounts the features behind the options and builds the two pieces of screen that lead to them.
 * The settings window is only registered here, with its build method; the corner button and the
 * pause screen are built at once. Each builder gathers its widgets in a refs object and hands that
 * to the logic component added last.
 */
namespace Knockabout.Content;

/// <summary>The player's options: haptics, graphics, their window and its button, and the pause that goes with it.</summary>
public static class SettingsContent
{
    public static void MountOptimization(this Node scope) =>
        scope.Mount(new OptimizationFeature { settings = SettingsStore.Load<OptimizationSettings>() },
            new OptimizationInstaller());

    /// <summary>
    /// The settings are loaded while mounting, so the feature holds them before its installer is
    /// added.
    /// </summary>
    public static void MountSettings(this Node scene)
    {
        scene.Mount(new VibrationsFeature(), new VibrationsInstaller());
        scene.Mount(new SettingsViewFeature { settings = SettingsStore.Load<SettingsViewSettings>() },
            new SettingsViewInstaller());
        scene.AddDynamicView(EnumView.Settings, SettingsWindow.Build);
        OpenButton(scene.AddPanelView(EnumView.ButtonSettings, PanelMotion.FromTop));
    }

    public static void MountPause(this Node scene)
    {
        scene.Mount(new PauseGameFeature(), new PauseGameInstaller());
        PauseScreen(scene.AddView(EnumView.PauseGame).AddPanel("Pause").Off());
    }

    private static void OpenButton(Panel panel)
    {
        // One button serves both uses: gear and bars share its face, and the refs carry both nodes
        // so that the logic can switch between them.
        var button = panel.AddButton("OpenSettings", Theme.Blue, 62, 62).Dock(Anchor.TopRight, 20, 16).Blockable();
        var face = button.AddFace();
        // In a fight it is the pause, which the pad's Start works too.
        var pause = face.AddBox("Pause").Stretch();
        pause.AddIcon(new Glyph("pause"), 30, "Bars");
        // The cap is a child of the pause box, so it shows and hides with the bars and is absent
        // beside the gear.
        pause.AddKeyCap(Key.None, 26, 26, PadButton.Start).At(Anchor.Bottom, 0, -8);
        var refs = panel.Node.Add(new OpenSettingsViewBtnRefs
        {
            btn = button,
            rectBtn = button.Widget,
            settingsIcon = face.AddIcon(new Glyph("gear"), 34, "Gear").Node,
            pauseIcon = pause.Node,
        });
        panel.Node.Add(new OpenSettingsBtnViewLogic { refs = refs });
    }

    // It frames the settings window, which opens with it and brings the shade.
    private static void PauseScreen(Panel panel)
    {
        // The settings window is 440 high, so it reaches 220 from its middle. The title and note
        // stay above that, and the buttons, 76 high at -296, start at -258.
        panel.AddTerm("pause_title", 54).Sized(520, 64).At(Anchor.Center, 0, 304);
        var padLost = panel.AddTerm("pause_pad_lost", 24).Sized(900, 30).At(Anchor.Center, 0, 256).Off();
        var ways = panel.AddRow("Ways", spacing: 24).Sized(740, 76).At(Anchor.Center, 0, -296).Mirrored();
        var home = ways.AddTextButton("Home", "pause_home", Theme.Red, 340, 76, new Glyph("house"));
        ways.AddTextButton("Resume", "pause_resume", Theme.Green, 340, 76, new Glyph("play")).MainAction().With(new BackCross());
        // The inner Add runs first and returns the refs, so the logic has them from the moment it
        // is added.
        panel.Node.Add(new PauseGameViewLogic { _pauseGameRef = panel.Node.Add(new PauseGameRef { buttonHome = home, padLostNote = padLost.Node }) });
    }
}
