using Raylib_cs;

namespace Knockabout.Desktop;

/// <summary>The 3D half of the window: draws the world behind the widgets, and the pictures of models that they show.</summary>
internal sealed unsafe class SceneView : IDisposable
{
    private const int RehearsalShrink = 16;

    private readonly DrawList _list = new();
    private readonly MaterialTextures _textures;
    private readonly SceneRenderer _renderer;
    private readonly ScreenShader _blur;
    private readonly ScreenShader _smooth;
    private readonly DriverWarmUp? _warmUp;
    private RenderTarget? _screenTarget;
    private RenderTarget? _rehearsal;
    private int _rehearsedItems = -1;
    private int _framesWithoutWorld;
    private ScreenShader? _lastFilter;
    private bool _unsampledRehearsed;
    private Node? _pictured;

    public SceneView(FrameCounts counts, MaterialTextures textures)
    {
        _textures = textures;
        _warmUp = DriverWarmUp.Start();
        _renderer = new SceneRenderer(counts, textures, _warmUp);
        _blur = new ScreenShader(counts, "blur.frag");
        _smooth = new ScreenShader(counts, "smooth.frag");
    }

    /// <summary>Call before the window's context goes.</summary>
    public void Dispose() => _warmUp?.Stop();

    /// <summary>Fills the window with what the main camera sees.</summary>
    public void DrawWorld(Camera camera)
    {
        DrawAhead();
        var target = TargetFor(GraphicsQuality.Current);
        GatherWorld(camera);
        var focus = DrawGathered(target);
        var filter = focus > 0 ? _blur : target.IsMultisampled ? null : _smooth;
        if (filter is not null)
            _warmUp?.Await(DrawingWay.Through(filter.File));
        Present(target, filter, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        _lastFilter = filter;
        RehearseUnsampled(target);
        _textures.EndFrame();
        HandBack();
    }

    /// <summary>
    /// Shows the world as it was last drawn, without drawing it again: for a frozen game, whose world does not move. A
    /// window whose size has changed since has no such picture, and draws the world anew.
    /// </summary>
    public void ShowLastWorld(Camera camera)
    {
        if (_screenTarget is not { } target || target != TargetFor(GraphicsQuality.Current))
        {
            DrawWorld(camera);
            return;
        }

        Present(target, _lastFilter, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        HandBack();
    }

    /// <summary>
    /// Readies what the main camera sees, for a frame in which the widgets hide the whole world: its meshes, pictures and
    /// programs are built and uploaded, and one stroke of each way is drawn into a small picture that nobody sees, which
    /// lets the driver compile its shaders. So the first frame in which the world shows costs no more than any other,
    /// and the frames behind the screen, which the loading bar counts, stay short.
    /// </summary>
    public void RehearseWorld(Camera camera)
    {
        DrawAhead();
        var screen = TargetFor(GraphicsQuality.Current);
        var (width, height) = (Math.Max(1, screen.Width / RehearsalShrink), Math.Max(1, screen.Height / RehearsalShrink));
        if (_rehearsal?.Width != width || _rehearsal.Height != height || _rehearsal.IsMultisampled != screen.IsMultisampled)
        {
            _rehearsal?.Dispose();
            _rehearsal = new RenderTarget(width, height, screen.IsMultisampled);
            _rehearsedItems = -1;
        }

        // Once the world has been rehearsed, only what has come into it since is worth another.
        if (GatherWorld(camera) == _rehearsedItems)
            return;

        _rehearsedItems = _list.Items.Count;
        DrawGathered(_rehearsal, rehearsal: true);
        _textures.EndFrame();
        HandBack();
    }

    /// <summary>
    /// For a frame in which there is no world to draw, as behind the loading screen before the game's scene is up. The
    /// picture of the whole screen is made in the second such frame: it takes the driver a while to clear, which the
    /// first frame of the loading screen, the longest, can spare least and the first frame of the world can spare no more.
    /// </summary>
    public void DrawNoWorld()
    {
        if (++_framesWithoutWorld != 2)
            return;

        TargetFor(GraphicsQuality.Current);
        HandBack();
    }

    /// <summary>Premultiplied RGBA bytes, top row first. May be called in the middle of drawing widgets.</summary>
    public byte[] Paint(ModelPicture picture) => Paint(picture, Gather(picture).Air);

    /// <summary>
    /// Gathers what a picture shows, seen from its view or, without one, from its direction, and the air it is seen
    /// through. That is all the picture is drawn from: the fitting in that a picture without a view needs follows from it.
    /// The list is the view's own, and holds until the view draws or gathers again.
    /// </summary>
    public (DrawList List, Atmosphere? Air) Gather(ModelPicture picture)
    {
        _pictured = picture.Model();
        _list.Begin(picture.View ?? Viewpoint.Orbiting(default, 10, picture.Yaw, picture.Pitch));
        _list.Gather(_pictured, picture.Outline);
        return (_list, picture.Atmosphere?.Invoke());
    }

    /// <summary>Paints what <see cref="Gather(ModelPicture)"/> gathered for the picture, through the air it gave.</summary>
    /// <param name="density">Pixels for each of the picture's own, either way: 2 for a dense screen.</param>
    public byte[] Paint(ModelPicture picture, Atmosphere? air, int density = 1)
    {
        var (width, height) = (picture.Width * density, picture.Height * density);
        Rlgl.DrawRenderBatchActive();
        if (picture.View is null && _pictured is not null)
        {
            _list.Begin(_list.Fit(picture.Yaw, picture.Pitch, (float)picture.Width / picture.Height));
            _list.Gather(_pictured, picture.Outline);
        }

        _pictured = null;
        var clipped = Gl.IsEnabled(Gl.ScissorTest) != 0;
        Gl.Disable(Gl.ScissorTest);
        using var target = new RenderTarget(width, height, multisampled: true);
        var shot = new Shot(target, air ?? new Atmosphere(), HasSky: air is not null);
        _renderer.Draw(_list, shot with { DaylightYaw = _list.Viewpoint.Rotation.EulerAngles.Y });
        var pixels = RenderTarget.ReadPixels(width, height, opaque: air is not null);
        Gl.Switch(Gl.ScissorTest, clipped);
        HandBack();
        return pixels;
    }

    private void DrawAhead()
    {
        // The game asks for trails as a fight's count begins: the rest of what a fight draws is readied with them.
        if (!DrawingAhead.Current.Ribbons)
            return;

        _warmUp?.ExpectFight();
        // So is drawing without multisampling, which the frames of a first fight on a slow machine soon fall back to. Asked
        // for only then, its ways were warmed during the fight, and the frame that first drew them took 60-90 ms.
        if (!_unsampledRehearsed && WillDropMultisampling(GraphicsQuality.Current))
            _warmUp?.UnsampledReady();
    }

    private static bool WillDropMultisampling(GraphicsQuality quality) => quality.Multisampled && quality.Governor.Enabled;

    /// <summary>
    /// Once the warm-up has the ways of drawing without multisampling, draws one stroke of each in small, as behind the
    /// loading screen, while the world is still multisampled: the window's own context then has them before the first
    /// frame that needs them. Found in the driver's cache, they still cost that frame 30-60 ms to take in.
    /// </summary>
    private void RehearseUnsampled(RenderTarget screen)
    {
        if (_unsampledRehearsed || _warmUp is null || !DrawingAhead.Current.Ribbons
            || !WillDropMultisampling(GraphicsQuality.Current) || !_warmUp.UnsampledReady())
        {
            return;
        }

        _unsampledRehearsed = true;
        using var small = new RenderTarget(
            Math.Max(1, screen.Width / RehearsalShrink), Math.Max(1, screen.Height / RehearsalShrink), multisampled: false);
        DrawGathered(small, rehearsal: true);
    }

    /// <returns>How many items it gathered.</returns>
    private int GatherWorld(Camera camera)
    {
        _list.Begin(Viewpoint.Of(camera), GraphicsQuality.Current.XRayOutlines, seeThrough: true);
        _list.Gather(World.Current.Scenes.Persistent);
        _list.Gather(World.Current.Scenes.Root);
        return _list.Items.Count;
    }

    /// <returns>The distance kept in focus, or 0 for none.</returns>
    private float DrawGathered(RenderTarget target, bool rehearsal = false)
    {
        var focus = GraphicsQuality.Current.PostProcessing ? Atmosphere.Current.FocusDistance : 0;
        var shot = new Shot(target, Atmosphere.Current, HasSky: true)
        {
            FocusDistance = focus,
            Time = Clock.Time,
            ShadowMapShare = GraphicsQuality.Current.ShadowMapShare,
        };
        if (rehearsal)
            _renderer.Rehearse(_list, shot);
        else
            _renderer.Draw(_list, shot);
        return focus;
    }

    private RenderTarget TargetFor(GraphicsQuality quality)
    {
        var scale = Math.Clamp(quality.SceneScale, 0.25f, 2);
        var width = Math.Max(1, (int)(Raylib.GetRenderWidth() * scale));
        var height = Math.Max(1, (int)(Raylib.GetRenderHeight() * scale));
        // When the frames give up multisampling, it goes only once the driver has what drawing without it needs.
        var multisampled = quality.Multisampled || (quality.AntiAliasing && _warmUp?.UnsampledReady() == false);
        if (_screenTarget?.Width != width || _screenTarget.Height != height
            || _screenTarget.IsMultisampled != multisampled)
        {
            _screenTarget?.Dispose();
            _screenTarget = new RenderTarget(width, height, multisampled);
        }

        return _screenTarget;
    }

    /// <summary>Shows a drawn target on the framebuffer of the context, which is the window's but for the warm-up's.</summary>
    public static void Present(RenderTarget target, ScreenShader? filter, int width, int height)
    {
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.Viewport(0, 0, width, height);
        Gl.Disable(Gl.Culling);
        Gl.Use(TextureUnit.Picture, target.Texture);
        var sampling = target.Width == width ? Gl.Nearest : Gl.Linear;
        if (filter is null)
            Gl.BlitFramebuffer(0, 0, target.Width, target.Height, 0, 0, width, height, Gl.ColorBit, sampling);
        else
            filter.Draw();
    }

    /// <summary>Leaves OpenGL ready for flat, premultiplied drawing on the window.</summary>
    private static void HandBack()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blend);
    }
}
