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
        _widgets = new WidgetRenderer(Counts, fonts, new ModelTextures(_scene, _pictures));
    }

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

    /// <summary>Lets a screen full of new cards fill in one a frame, instead of stalling until all are rendered.</summary>
    public bool PacesPictures { get; set; }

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
        Compose();
        Raylib.EndDrawing();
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

    private void Compose()
    {
        (Counts.DrawCalls, Counts.Triangles) = (0, 0);
        Raylib.BeginDrawing();
        DrawAtPixels();
        var items = WidgetSystem.Current.CollectItems();
        WorldHidden = items.Exists(item => item.HidesScreen(Size));
        var camera = Camera.Main;
        if (camera is null || WorldHidden)
            Raylib.ClearBackground(Raylib_cs.Color.Black);

        // Behind the loading screen the world is drawn only in small, which keeps the frames short and readies all that
        // it needs, so that it shows without a stall when the screen lifts.
        if (camera is not null && WorldHidden)
            _scene.RehearseWorld(camera);
        else if (camera is not null)
            _scene.DrawWorld(camera);
        else
            _scene.DrawNoWorld();
        _widgets.Draw(items, PacesPictures ? 1 : int.MaxValue);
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
