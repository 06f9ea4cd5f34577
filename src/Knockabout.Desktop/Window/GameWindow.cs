using System.Diagnostics;
using System.Globalization;
using Raylib_cs;
using SkiaSharp;

namespace Knockabout.Desktop;

/// <summary>
/// The native window. It shows whichever world is current, so it may outlive many games; a process has only one.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private readonly SceneView _scene;
    private readonly WidgetRenderer _widgets;
    private readonly PictureCache? _pictures;
    private readonly float? _scale;
    private readonly WindowFrame? _frame;

    // How often a frozen game's window hears of the focus and the keys, so that it comes back at once.
    private const int BackgroundFrameRate = 20;
    private static readonly TimeSpan PicturesPerFrame = TimeSpan.FromMilliseconds(8);

    // Painted this seldom, a frozen game costs a software driver a third of a core, against four while it plays.
    private const double StillPaintSeconds = 0.25;

    private long _lastDrawn;
    private bool _lastShowedWorld;
    private GraphicsQuality? _governed;
    private long _lastStill;

    /// <param name="width">In pixels, as is <paramref name="height"/>.</param>
    /// <param name="pictures">Where pictures of models are kept for the next run; without one each run draws its own.</param>
    /// <param name="scale">The content scale to lay out at, in place of the one the system gives the window.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(int width = 1280, int height = 720, string? pictures = null, float? scale = null)
        : this(new FontLibrary(), width, height, pictures, scale)
    {
    }

    /// <param name="fonts">What the widgets' texts are measured and drawn with.</param>
    /// <param name="width">In pixels, as is <paramref name="height"/>.</param>
    /// <param name="pictures">Where pictures of models are kept for the next run; without one each run draws its own.</param>
    /// <param name="scale">The content scale to lay out at, in place of the one the system gives the window.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(FontLibrary fonts, int width = 1280, int height = 720, string? pictures = null, float? scale = null)
        : this(fonts, width, height, pictures, scale, placeFile: null)
    {
    }

    /// <exception cref="StartupException">There is no display.</exception>
    private GameWindow(FontLibrary fonts, int width, int height, string? pictures, float? scale, string? placeFile)
    {
        WidgetRenderer.WarmUp();
        _scale = scale;
        Display.OpenWindow(width, height, "Knockabout", player: placeFile is not null);
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        _frame = placeFile is null ? null : new WindowFrame(placeFile);
        _scene = new SceneView(Counts, new MaterialTextures(FlatPictures.Paint));
        _pictures = pictures is null ? null : new PictureCache(pictures);
        _widgets = new WidgetRenderer(Counts, fonts, new ModelTextures(_scene, Counts, _pictures));
        Fonts = fonts;
    }

    /// <summary>What the widgets' texts are measured and drawn with.</summary>
    public FontLibrary Fonts { get; }

    /// <summary>
    /// The player's window: it opens where the last one closed, or large on its monitor at the first start, switches to
    /// full screen by F11 and Alt+Enter, and shows a frame for each of the display's.
    /// </summary>
    /// <param name="dataFolder">Where the window's place is kept, beside the saved record.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public static GameWindow ForPlayer(FontLibrary fonts, string dataFolder, string pictures) =>
        new(fonts, 1280, 720, pictures, scale: null, Path.Combine(dataFolder, WindowPlace.FileName));

    /// <summary>The framebuffer's size in pixels: what the scene, the widgets and the screenshots are drawn at.</summary>
    public static Vector2 Pixels => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    /// <summary>Framebuffer pixels per logical unit, as the system asks for the window's screen.</summary>
    public float ContentScale => _scale ?? Display.ContentScale;

    /// <summary>In logical units.</summary>
    public Vector2 Size => Pixels / ContentScale;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>
    /// Lets a screen full of new cards fill in over a few frames, instead of stalling until all are rendered: new pictures
    /// get half a frame of a 60 Hz screen, and at least one is made in each.
    /// </summary>
    public bool PacesPictures { get; set; }

    /// <summary>
    /// Lets the drawing follow how long frames take. Only for a window that draws every frame the game runs: the frame
    /// times of one that draws now and then say nothing of the display.
    /// </summary>
    public bool GovernsQuality { get; set; }

    /// <summary>Whether the last frame drawn left pictures of models for later frames.</summary>
    public bool PicturesPending => _widgets.PicturesPending;

    /// <summary>Whether the last frame drawn had the world wholly behind a widget.</summary>
    public bool WorldHidden { get; private set; }

    /// <summary>Of the last frame drawn.</summary>
    public FrameCounts Counts { get; } = new();

    /// <summary>Makes what the first frame will need, before there is a world to draw.</summary>
    public void Prepare() => _widgets.Prepare((int)Pixels.Y);

    /// <summary>Tells the current world the window's size and focus, and what the keys and the mouse have done.</summary>
    public void ReadInput()
    {
        var taps = InputReader.TakeTaps();
        _frame?.Tend(taps);
        if (!Raylib.IsWindowMinimized())
            Screen.Resize(Pixels, ContentScale);

        App.Current.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());

        // Taken even without the focus, so that an old click does not land when the focus returns.
        var quickClick = QuickClicks.Take();
        if (App.Current.HasFocus)
            InputReader.Feed(Input.Feed, taps, quickClick, ContentScale);
    }

    /// <summary>Shows the current world as it is now.</summary>
    public void Draw()
    {
        var start = Stopwatch.GetTimestamp();
        Compose();
        var composed = Stopwatch.GetTimestamp();
        Raylib.EndDrawing();
        LastDraw = (Stopwatch.GetElapsedTime(start, composed), Stopwatch.GetElapsedTime(composed));
        Govern();
    }

    /// <summary>
    /// Of the last frame drawn: how long the world and the widgets took to be handed to the driver, and how long the driver
    /// then took to show them, with the wait for the next frame's turn.
    /// </summary>
    public (TimeSpan Composing, TimeSpan Showing) LastDraw { get; private set; }

    /// <summary>
    /// Paints the window of a frozen game a few times a second: the widgets over the world as it was last drawn, for the
    /// world does not move and drawing it is nearly all of a frame's cost. It is painted at all because the system may
    /// have lost what it showed, as when another window covered it. A minimised window is only kept listening.
    /// </summary>
    public void DrawStill()
    {
        if (Raylib.IsWindowMinimized() || Stopwatch.GetElapsedTime(_lastStill).TotalSeconds < StillPaintSeconds)
        {
            Raylib.PollInputEvents();
            Thread.Sleep(1000 / BackgroundFrameRate);
            return;
        }

        _lastStill = Stopwatch.GetTimestamp();
        Compose(still: true);
        Raylib.EndDrawing();
        Govern();
    }

    /// <summary>Shows the current world and saves the frame as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Compose();
        var (width, height) = ((int)Pixels.X, (int)Pixels.Y);
        var pixels = RenderTarget.ReadPixels(width, height, opaque: true);
        Raylib.EndDrawing();
        SavePng(pixels, width, height, path);
    }

    /// <summary>Saves the picture of a model as a PNG file.</summary>
    public void SavePicture(ModelPicture picture, string path) =>
        SavePng(_scene.Paint(picture), picture.Width, picture.Height, path);

    public void Dispose()
    {
        // A picture that a closing game has just drawn is worth the moment its write still takes.
        _pictures?.Finish(TimeSpan.FromSeconds(1));
        _frame?.Keep();
        _scene.Dispose();
        Raylib.CloseWindow();
    }

    private void Compose(bool still = false)
    {
        Counts.Clear();
        Raylib.BeginDrawing();
        DrawAtPixels();
        var items = WidgetSystem.Current.CollectItems();
        WorldHidden = items.Exists(item => item.HidesScreen(Size));

        // A fight's count begins as the game asks for trails: the pictures that its end shows are readied with them.
        if (DrawingAhead.Current.Ribbons)
            _widgets.ExpectPictures();

        // What the widgets have not drawn before is painted on other threads while the world is drawn.
        _widgets.PaintAhead(items);
        var camera = Camera.Main;
        if (camera is null || WorldHidden)
            Raylib.ClearBackground(Raylib_cs.Color.Black);

        // Behind the loading screen the world is drawn only in small, which keeps the frames short and readies all that
        // it needs, so that it shows without a stall when the screen lifts.
        var start = Stopwatch.GetTimestamp();
        if (camera is not null && WorldHidden)
            _scene.RehearseWorld(camera);
        else if (camera is not null && still)
            _scene.ShowLastWorld(camera);
        else if (camera is not null)
            _scene.DrawWorld(camera);
        else
            _scene.DrawNoWorld();
        var world = Stopwatch.GetTimestamp();
        _widgets.Draw(items, PacesPictures ? PicturesPerFrame : null);
        Counts.Halves = (Stopwatch.GetElapsedTime(start, world), Stopwatch.GetElapsedTime(world));
        if (PacesPictures)
            _widgets.PrepareExpected();
    }

    /// <summary>
    /// Tells the quality governor how long the frame took, from the end of one drawn frame to the end of the next, when
    /// both showed the world: frames behind a loading screen or a window that covers it cost something else.
    /// </summary>
    private void Govern()
    {
        var now = Stopwatch.GetTimestamp();
        var showsWorld = !WorldHidden && Camera.Main is not null && App.Current.HasFocus;
        var quality = GraphicsQuality.Current;
        if (!ReferenceEquals(quality, _governed))
        {
            _governed = quality;
            quality.Governor.Stepped.Add((step, frame) => LogStep(quality, step, frame));
        }

        if (GovernsQuality && showsWorld && _lastShowedWorld)
            quality.Governor.Feed(Stopwatch.GetElapsedTime(_lastDrawn, now).TotalSeconds, 1.0 / WindowFrame.RefreshRate);
        (_lastDrawn, _lastShowedWorld) = (now, showsWorld);
    }

    private void LogStep(GraphicsQuality quality, int step, double frame)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"Drawing quality: step {step} of {quality.Governor.Steps}, {quality.Describe(step)}; frames took {frame * 1000:F1} ms for a display frame of {1000.0 / WindowFrame.RefreshRate:F1} ms");
        Log.Info(line);
        FatalNotice.AppendToLog(line);
    }

    /// <summary>
    /// Flat drawing goes to the framebuffer's pixels, y down. The window library would otherwise scale it from its own
    /// idea of the window's size, which differs between systems and lags a move to a screen of another density.
    /// </summary>
    private static void DrawAtPixels()
    {
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.MatrixMode(MatrixMode.Projection);
        Rlgl.LoadIdentity();
        Rlgl.Ortho(0, width, height, 0, 0, 1);
        Rlgl.MatrixMode(MatrixMode.ModelView);
        Rlgl.LoadIdentity();
    }

    private static void SavePng(byte[] pixels, int width, int height, string path)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
