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
    /// <summary>How often a frozen game's window hears of the focus and the keys, so that it comes back at once.</summary>
    public const int BackgroundFrameRate = 20;

    // Painted this seldom, a frozen game costs a software driver a third of a core, against four while it plays.
    private const double StillPaintSeconds = 0.25;

    private int _frameRate;
    private long _lastDrawn;
    private bool _lastShowedWorld;
    private GraphicsQuality? _governed;
    private long _lastStill;

    /// <param name="pictures">Where pictures of models are kept for the next run; without one each run draws its own.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(int width = 1280, int height = 720, string? pictures = null)
        : this(new FontLibrary(), width, height, pictures)
    {
    }

    /// <param name="fonts">What the widgets' texts are measured and drawn with.</param>
    /// <param name="pictures">Where pictures of models are kept for the next run; without one each run draws its own.</param>
    /// <exception cref="StartupException">There is no display.</exception>
    public GameWindow(FontLibrary fonts, int width = 1280, int height = 720, string? pictures = null)
    {
        WidgetRenderer.WarmUp();
        Display.OpenWindow(width, height, "Knockabout");
        Raylib.SetWindowMinSize(640, 360);
        Raylib.SetExitKey(KeyboardKey.Null);
        _scene = new SceneView(Counts, new MaterialTextures(FlatPictures.Paint));
        _pictures = pictures is null ? null : new PictureCache(pictures);
        _widgets = new WidgetRenderer(Counts, fonts, new ModelTextures(_scene, Counts, _pictures));
    }

    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>Lets a screen full of new cards fill in one a frame, instead of stalling until all are rendered.</summary>
    public bool PacesPictures { get; init; }

    /// <summary>
    /// Lets the drawing follow how long frames take. Only for a window that draws every frame the game runs: the frame
    /// times of one that draws now and then say nothing of the display.
    /// </summary>
    public bool GovernsQuality { get; init; }

    /// <summary>Whether the last frame drawn left pictures of models for later frames.</summary>
    public bool PicturesPending => _widgets.PicturesPending;

    /// <summary>Whether the last frame drawn had the world wholly behind a widget.</summary>
    public bool WorldHidden { get; private set; }

    /// <summary>Of the last frame drawn.</summary>
    public FrameCounts Counts { get; } = new();

    /// <summary>Makes what the first frame will need, before there is a world to draw.</summary>
    public void Prepare() => _widgets.Prepare(Raylib.GetScreenHeight());

    /// <summary>Makes <see cref="Draw"/> wait so that frames come no faster than this.</summary>
    public void LimitFrameRate(int framesPerSecond)
    {
        if (framesPerSecond != _frameRate)
            Raylib.SetTargetFPS(_frameRate = framesPerSecond);
    }

    /// <summary>Tells the current world the window's size and focus, and what the keys and the mouse have done.</summary>
    public void ReadInput()
    {
        if (!Raylib.IsWindowMinimized())
            Screen.Size = Size;

        App.Current.SetFocus(Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized());

        // Taken even without the focus, so that an old click does not land when the focus returns.
        var quickClick = QuickClicks.Take();
        if (App.Current.HasFocus)
            InputReader.Feed(Input.Feed, quickClick);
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
        var (width, height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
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
        _scene.Dispose();
        Raylib.CloseWindow();
    }

    private void Compose(bool still = false)
    {
        Counts.Clear();
        Raylib.BeginDrawing();
        var items = WidgetSystem.Current.CollectItems();
        WorldHidden = items.Exists(item => item.HidesScreen(Size));
        var camera = Camera.Main;
        if (camera is null || WorldHidden)
            Raylib.ClearBackground(Raylib_cs.Color.Black);

        // Behind the loading screen the world is drawn only in small, which keeps the frames short and readies all that
        // it needs, so that it shows without a stall when the screen lifts.
        if (camera is not null && WorldHidden)
            _scene.RehearseWorld(camera);
        else if (camera is not null && still)
            _scene.ShowLastWorld(camera);
        else if (camera is not null)
            _scene.DrawWorld(camera);
        else
            _scene.DrawNoWorld();
        _widgets.Draw(items, PacesPictures ? 1 : int.MaxValue);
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
            quality.Governor.Stepped += (step, frame) => LogStep(quality, step, frame);
        }

        if (GovernsQuality && showsWorld && _lastShowedWorld)
            quality.Governor.Feed(Stopwatch.GetElapsedTime(_lastDrawn, now).TotalSeconds, 1.0 / (_frameRate > 0 ? _frameRate : 60));
        (_lastDrawn, _lastShowedWorld) = (now, showsWorld);
    }

    private void LogStep(GraphicsQuality quality, int step, double frame)
    {
        var line = string.Create(CultureInfo.InvariantCulture,
            $"Drawing quality: step {step} of {quality.Governor.Steps}, {quality.Describe(step)}; frames took {frame * 1000:F1} ms for a display frame of {1000.0 / (_frameRate > 0 ? _frameRate : 60):F1} ms");
        Log.Info(line);
        FatalNotice.AppendToLog(line);
    }

    private static void SavePng(byte[] pixels, int width, int height, string path)
    {
        using var image = SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
