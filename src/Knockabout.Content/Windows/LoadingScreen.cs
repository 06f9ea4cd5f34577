/*
 * Puts up the loading canvas, with a backdrop and a progress bar, and mounts the LoaderFeature
 * that receives them. The panel and bar must exist first, since the feature is given references to
 * them.
 */
namespace Knockabout.Content;

/// <summary>The title and the loading bar.</summary>
internal static class LoadingScreen
{
    /// <summary>
    /// The track is 12 wider and the bar starts 6 in, which leaves an equal margin at both ends.
    /// The loader's width range uses the same number.
    /// </summary>
    private const float BarWidth = 560;

    // The fighters' own gloves, pictured as the shop pictures a pair.
    private static readonly Mesh Gloves = new(m => m.Mirrored(() => m.At(0.24f, 0, 0).Turn(z: -24).Turn(y: -60)
        .Group(() => Garments.Mitt(Dye.Red, Dye.White)(m))));

    public static void Mount(Node root)
    {
        var canvas = root.AddChild("Loading screen").Add(new Canvas { Order = 2000 }).MirroredWindow();
        var panel = canvas.AddPanel("Loading").Solid();
        // It appears at once, with no transition in, and only its hiding takes time.
        panel.ShowDuration = 0;
        panel.HideDuration = 0.3f;
        AddBackdrop(panel);

        var track = panel.AddPlate("Track", Theme.Track, BarWidth + 12, 42).Dock(Anchor.Bottom, 0, 110);
        var bar = track.AddPlate("Bar", Theme.Green.Flat, BarWidth, 30).Dock(Anchor.Left, 6);
        track.AddTerm("loading", 24);

        root.Mount(new LoaderFeature
        {
            _fillTimeBeforeSceneLoaded = 0.3f,
            _maxFillTime = 0.4f,
            _refs = panel.Node.Add(
                new LoaderViewRefs { View = panel, progressRect = bar.Widget, progressWidthRange = new(BarWidth, 0) }),
            loaderCanvas = canvas.Node,
            inGameDebugConsole = DebugContent.Console(root),
            debugSettings = SettingsStore.Load<DebugSettings>(),
        }, new LoaderInstaller());
    }

    /// <summary>
    /// Later children lie over earlier ones, so the sky must come first and the title last.
    /// </summary>
    public static void AddBackdrop(Component parent)
    {
        parent.AddImage("Sky", new PlateStyle(Color.Hex(0x2F8FF0), Color.Hex(0x6B45D6)));
        parent.AddRays(1300, Color.White.WithAlpha(0.3f)).At(Anchor.Center, 0, 110);
        parent.AddIcon(ModelPicture.Of(Gloves, 384, yaw: 180), 230).At(Anchor.Center, 0, 180).Pulsing();
        parent.AddLabel("Title", 124, "KNOCKABOUT").Colored(Theme.GoldText).Sized(900, 150).At(Anchor.Center, 0, 10).Tilted(3);
    }
}
