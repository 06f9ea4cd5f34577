using System.Diagnostics;

namespace Knockabout.Desktop;

/// <summary>
/// Readies a software driver's programs on other threads while the game starts. Such a driver compiles each program
/// anew for each way it is drawn (its state and its target) the first time it is drawn that way, on the thread that
/// draws, which takes much of a first start; what it compiled it keeps in its shader cache. So the warm-up's threads,
/// each with an OpenGL context of its own, draw one small stroke in each way that the first screens use, and the
/// window's context then finds those ways in the cache. The window waits only for a way that a thread is compiling.
/// </summary>
internal sealed unsafe class DriverWarmUp
{
    private const int Renderer = 0x1F01, BackLeft = 0x0402, Depth = 0x1801, Stencil = 0x1802, SampleCount = 0x80A9;
    private const int RedSize = 0x8212, GreenSize = 0x8213, BlueSize = 0x8214, AlphaSize = 0x8215;
    private const int DepthSize = 0x8216, StencilSize = 0x8217;
    private const int TargetSize = 8;
    private const int ShadowMapSize = 16;
    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(1);

    // A way takes a thread well under a second to compile, even on a busy machine.
    private static readonly TimeSpan LongestStop = TimeSpan.FromSeconds(3);

    // Drawing its first way took the first thread 20-40 ms when the cache had it, and 55-85 ms to compile it, on the
    // machine where it was measured. Either way the warm-up goes on; this decides only whether helpers are called in.
    private static readonly TimeSpan CompiledIn = TimeSpan.FromMilliseconds(45);

    // The most threads that warm at once: a core in four, for the window's thread and the game's must still run.
    private static readonly int MostThreads = Math.Clamp(Environment.ProcessorCount / 4, 1, 3);

    // Begun before the window opens, for the window to take up.
    private static DriverWarmUp? _ahead;

    // The gloves' surface, and the world's: what the filters show is drawn so.
    private static readonly DrawingWay LitSurface =
        new(Pass.Solid, Shading.Lit, HasPicture: false, HasShadows: true, HasLamps: false, Multisampled: true);

    // What the first screens draw with the default settings, in the order in which they first need it: the loading
    // screen's widgets and its picture of the gloves (384 pixels a side), the gloves, the lobby's world, cards and window,
    // then a fight. The widgets' ways are drawn on the window's kind of surface, by the threads that have one.
    private static readonly DrawingWay[] Plan =
    [
        DrawingWay.WidgetSprites,
        DrawingWay.WidgetPicture(384, 384),
        new() { Pass = Pass.Shadow },
        LitSurface,
        new() { Pass = Pass.Ink, Multisampled = true },
        new() { Pass = Pass.Sky, Multisampled = true },
        new(Pass.Solid, Shading.Water, HasPicture: false, HasShadows: true, HasLamps: false, Multisampled: true),
        new(Pass.Solid, Shading.Lit, HasPicture: false, HasShadows: true, HasLamps: true, Multisampled: true),
        new(Pass.Blended, Shading.Unlit, HasPicture: false, HasShadows: true, HasLamps: true, Multisampled: true),
        DrawingWay.Through("blur.frag"),
        new(Pass.Haloed, Shading.Lit, HasPicture: false, HasShadows: true, HasLamps: false, Multisampled: true),
        new() { Pass = Pass.Halo, Multisampled = true },
        new(Pass.Blended, Shading.Unlit, HasPicture: false, HasShadows: true, HasLamps: false, Multisampled: true),
    ];

    // The same without multisampling, which goes first when frames fall behind: compiled then, on the window's thread, they
    // stalled a fight for a third of a second. They are warmed only once asked for, so the start's threads and memory are
    // spent on what the start draws.
    private static readonly DrawingWay[] Unsampled =
    [
        .. Plan.Where(way => way.Multisampled).Select(way => way with { Multisampled = false }),
        DrawingWay.Through("smooth.frag"),
    ];

    // What a fight draws that the first screens do not, with and without lamps and multisampling: surfaces that fade out,
    // lit or shell-shaded (a prop knocked over, a shield), fighters' halos under lamps, and trails. Without the driver's
    // cache each took 44 to 169 ms to compile, which the frame that first drew it paid, in the middle of a fight; warmed
    // with the start's ways they made the start longer and its memory larger, so they wait until the game asks for them,
    // as a fight's count begins.
    private static readonly DrawingWay[] Fight =
    [
        .. new[] { true, false }.SelectMany(multisampled => new[] { false, true }.SelectMany(lamps => new[]
        {
            new DrawingWay(Pass.Blended, Shading.Lit, HasPicture: false, HasShadows: true, lamps, multisampled),
            new DrawingWay(Pass.Blended, Shading.Shell, HasPicture: false, HasShadows: true, lamps, multisampled),
            new DrawingWay(Pass.Haloed, Shading.Lit, HasPicture: false, HasShadows: true, lamps, multisampled),
            new DrawingWay(Pass.Ribbon, Shading.Unlit, HasPicture: false, HasShadows: true, lamps, multisampled),
        })),
        .. new[] { true, false }.Select(multisampled => new DrawingWay { Pass = Pass.Behind, Multisampled = multisampled }),
    ];

    private readonly Dictionary<DrawingWay, Progress> _progress = Plan.ToDictionary(way => way, _ => Progress.Waiting);
    private readonly Queue<DrawingWay> _queue = new(Plan);
    private readonly HashSet<DrawingWay> _seen = [];
    private readonly List<string> _log = [];
    private string _renderer;
    private int[] _windowSizes;
    private (int Width, int Height) _window;
    private readonly long _started = Stopwatch.GetTimestamp();
    private int _threads;
    private bool _helpersAsked;
    private volatile bool _over;
    private bool _stopping;
    private bool _reported;
    private bool _unsampledAsked;
    private bool _fightAsked;
    private int _logged;
    private Exception? _failure;

    private DriverWarmUp(string renderer, int[] windowSizes, (int Width, int Height) window) =>
        (_renderer, _windowSizes, _window) = (renderer, windowSizes, window);

    private enum Progress { Waiting, Compiling, Done, Left }

    /// <summary>
    /// Begins the warm-up on a thread of its own before the window opens, where the system's drivers are software ones
    /// that keep a shader cache; the window's <see cref="Start"/> takes it up. The loading screen's first frame paints a
    /// picture with the lit surface, whose programs took a thread 260-360 ms to compile: begun as the window opened, the
    /// warm-up had them ready too late, and on a first start that frame waited 35-230 ms for them. This thread's context
    /// has no surface, so it readies only the ways that draw into pictures; the filters wait for the window's threads.
    /// </summary>
    public static void BeginAhead()
    {
        if (!OperatingSystem.IsLinux() || CacheIsOff() || _ahead is not null)
            return;

        _ahead = new DriverWarmUp("", [], (0, 0));
        _ahead.StartThread(leads: true, ahead: true);
    }

    /// <summary>Ends a warm-up begun ahead that no window will take up, as when the window could not be opened.</summary>
    public static void StopAhead()
    {
        _ahead?.Stop();
        _ahead = null;
    }

    /// <summary>
    /// Starts the warm-up for the current context, which must be the window's and have its own framebuffer bound, if
    /// its driver is a software one that keeps a shader cache, or takes up the one begun ahead.
    /// </summary>
    public static DriverWarmUp? Start()
    {
        var renderer = new string((sbyte*)Gl.GetString(Renderer));
        var ahead = _ahead;
        _ahead = null;
        if (!OperatingSystem.IsLinux() || !renderer.Contains("llvmpipe", StringComparison.Ordinal) || CacheIsOff())
        {
            // The drivers that were warmed are not the window's.
            ahead?.Stop();
            return null;
        }

        var window = (Raylib_cs.Raylib.GetRenderWidth(), Raylib_cs.Raylib.GetRenderHeight());
        if (ahead is null)
        {
            var warmUp = new DriverWarmUp(renderer, WindowSizes(), window);
            warmUp.StartThread(leads: true);
            return warmUp;
        }

        lock (ahead._progress)
        {
            (ahead._renderer, ahead._windowSizes, ahead._window) = (renderer, WindowSizes(), window);
            // The filters draw on the window's kind of surface, which only a thread begun now can have; a thread that the
            // ahead one found were needed comes now too.
            var threads = ahead._helpersAsked ? Math.Max(1, MostThreads - ahead._threads) : 1;
            for (var thread = 0; thread < threads; thread++)
                ahead.StartThread(leads: false);
        }

        return ahead;
    }

    /// <summary>
    /// Called on the window's thread before drawing a way for the first time. Waits while a warm-up thread compiles it,
    /// and otherwise takes it off the warm-up's list, for the caller compiles it now.
    /// </summary>
    public void Await(in DrawingWay way)
    {
        // Once it is over, only the start trace still wants to hear of ways drawn for the first time.
        if (_reported && !StartTrace.Enabled)
            return;

        var waited = Stopwatch.GetTimestamp();
        lock (_progress)
        {
            var progress = _progress.GetValueOrDefault(way, Progress.Left);
            if (progress == Progress.Waiting)
                _progress[way] = Progress.Left;

            while (progress == Progress.Compiling && _progress[way] == Progress.Compiling
                && Stopwatch.GetElapsedTime(waited) < LongestWait)
            {
                Monitor.Wait(_progress, LongestWait);
            }

            if (StartTrace.Enabled && _seen.Add(way))
                StartTrace.Mark($"first drawn {way}: {Describe(progress, waited, _progress.ContainsKey(way))}");
        }

        if (_over && !_reported)
            Report();
    }

    /// <summary>
    /// Whether the ways drawn without multisampling are ready, so that the world may be drawn so without the window's
    /// thread compiling them. The first call starts a thread that warms them; a thread that ended, however, leaves them
    /// to the window.
    /// </summary>
    public bool UnsampledReady()
    {
        lock (_progress)
        {
            if (!_unsampledAsked)
            {
                _unsampledAsked = true;
                WarmOnThread(Unsampled);
            }

            return _threads == 0 || Unsampled.All(way => _progress[way] is Progress.Done or Progress.Left);
        }
    }

    /// <summary>Warms the ways that a fight draws on a thread of its own, the first time it is called.</summary>
    public void ExpectFight()
    {
        lock (_progress)
        {
            if (!_fightAsked)
            {
                _fightAsked = true;
                WarmOnThread(Fight);
            }
        }
    }

    /// <summary>
    /// Ends the warm-up before the window's context goes, as at a start that fails once the window is open: no thread
    /// begins another way, and this waits for those still drawing one. A driver whose screen is torn down under a thread
    /// that is compiling takes the process down with it.
    /// </summary>
    public void Stop()
    {
        var asked = Stopwatch.GetTimestamp();
        lock (_progress)
        {
            _stopping = true;
            while (_threads > 0 && Stopwatch.GetElapsedTime(asked) < LongestStop)
                Monitor.Wait(_progress, LongestStop);

            // A warm-up begun ahead whose thread found other drivers than the window's has them still.
            if (_threads == 0 && !_over)
            {
                Egl.Terminate();
                _over = true;
            }
        }
    }

    private static string Describe(Progress progress, long waited, bool planned) => progress switch
    {
        Progress.Done => "warmed",
        Progress.Compiling => $"waited {Stopwatch.GetElapsedTime(waited).TotalMilliseconds:F0} ms",
        _ => planned ? "not yet warmed" : "not planned",
    };

    private static bool CacheIsOff() =>
        Environment.GetEnvironmentVariable("MESA_SHADER_CACHE_DISABLE") is "1" or "true" or "yes"
        || Environment.GetEnvironmentVariable("MESA_GLSL_CACHE_DISABLE") is "1" or "true" or "yes";

    // Red, green, blue, alpha, depth and stencil bits, and samples, of the window's framebuffer.
    private static int[] WindowSizes()
    {
        var sizes = new int[7];
        fixed (int* size = sizes)
        {
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, BackLeft, RedSize, size);
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, BackLeft, GreenSize, size + 1);
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, BackLeft, BlueSize, size + 2);
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, BackLeft, AlphaSize, size + 3);
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, Depth, DepthSize, size + 4);
            Gl.GetFramebufferAttachmentParameteriv(Gl.Framebuffer, Stencil, StencilSize, size + 5);
            Gl.GetIntegerv(SampleCount, size + 6);
        }

        return sizes;
    }

    // Called with the lock held.
    private void WarmOnThread(DrawingWay[] ways)
    {
        foreach (var way in ways.Where(way => !_progress.ContainsKey(way)))
        {
            _progress[way] = Progress.Waiting;
            _queue.Enqueue(way);
        }

        if (!_stopping)
            StartThread(leads: false);
    }

    private void StartThread(bool leads, bool ahead = false)
    {
        lock (_progress)
            _threads++;
        new Thread(() => Work(leads, ahead)) { IsBackground = true, Name = "Driver warm-up" }.Start();
    }

    private void Work(bool leads, bool ahead)
    {
        try
        {
            using var context = Egl.TryCreate(ahead ? [] : _windowSizes);
            var renderer = context is null ? "" : new string((sbyte*)Gl.GetString(Renderer));
            if (ahead ? renderer.Contains("llvmpipe", StringComparison.Ordinal) : context is not null && renderer == _renderer)
                WarmUp(context!.HasSurface, leads);
        }
        catch (Exception failure)
        {
            Interlocked.CompareExchange(ref _failure, failure, null);
        }
        finally
        {
            // What this thread's context and compiler took goes back at once, while the others still draw.
            Native.TrimHeap();
            lock (_progress)
            {
                // Not while the window has yet to take up a warm-up begun ahead, which goes on with the window's threads.
                if (--_threads == 0 && (_renderer.Length > 0 || _stopping))
                {
                    // The drivers of the warm-up's contexts go, and the memory that their compilers took goes back.
                    Egl.Terminate();
                    Native.TrimHeap();
                    _over = true;
                    // What a fight asked for is warmed while the fight begins, and its threads take cores from the frames.
                    if (_reported && StartTrace.Enabled)
                        ReportLater();
                }

                Monitor.PulseAll(_progress);
            }
        }
    }

    /// <param name="leads">
    /// Whether this is the first thread. It calls in others once its first way shows that the driver's cache lacks the
    /// programs, as on a first start; a cache that has them makes every way quick, and the others not worth their
    /// contexts.
    /// </param>
    private void WarmUp(bool canFilter, bool leads)
    {
        SetUpLikeTheWindow();
        var counts = new FrameCounts();
        var renderer = new SceneRenderer(counts, new MaterialTextures(Blank), shadowMapSize: ShadowMapSize);
        var filters = new Dictionary<string, ScreenShader>();
        using var single = new RenderTarget(TargetSize, TargetSize, multisampled: false);
        using var multisampled = new RenderTarget(TargetSize, TargetSize, multisampled: true);

        // A filter samples the picture of the whole window, and the driver compiles for whether each side of a picture
        // is a power of two.
        var (width, height) = (LikeInSize(_window.Width), LikeInSize(_window.Height));
        using var screen = new RenderTarget(width, height, multisampled: true);
        var stand = Stand();
        var picture = new BlankPicture();
        using var widgets = canFilter ? new WidgetStroke() : null;
        while (Claim(canFilter) is { } way)
        {
            var start = Stopwatch.GetTimestamp();
            if (way.Widget is var (widgetWidth, widgetHeight, mipmapped))
            {
                widgets!.Draw(widgetWidth, widgetHeight, mipmapped);
                SetUpLikeTheWindow();
            }
            else if (way.Filter is { } file)
            {
                // Shown as the window shows the world, just after drawing it.
                renderer.Prime(stand, new Shot(screen, new Atmosphere(), HasSky: false), LitSurface, picture);
                if (!filters.TryGetValue(file, out var filter))
                    filters[file] = filter = new ScreenShader(counts, file);
                SceneView.Present(screen, filter, width, height);
            }
            else
            {
                var target = way.Multisampled ? multisampled : single;
                renderer.Prime(stand, new Shot(target, new Atmosphere(), HasSky: false), way, picture);
            }

            var took = Stopwatch.GetElapsedTime(start);
            Finish(way, Stopwatch.GetElapsedTime(_started, start), took);
            if (leads && took > CompiledIn)
                CallHelpers();

            leads = false;
        }
    }

    // Helpers asked for before the window has opened come with it, for they draw filters on its kind of surface.
    private void CallHelpers()
    {
        lock (_progress)
        {
            _helpersAsked = true;
            if (_renderer.Length == 0 || _stopping)
                return;

            for (var helpers = MostThreads - _threads; helpers > 0; helpers--)
                StartThread(leads: false);
        }
    }

    private static int LikeInSize(int side) => int.IsPow2(side) ? TargetSize : TargetSize + 2;

    private DrawingWay? Claim(bool canFilter)
    {
        lock (_progress)
        {
            if (_stopping)
                return null;

            foreach (var way in _queue)
            {
                if (_progress[way] == Progress.Waiting && (canFilter || !way.OnWindow))
                {
                    _progress[way] = Progress.Compiling;
                    return way;
                }
            }

            return null;
        }
    }

    private void Finish(DrawingWay way, TimeSpan from, TimeSpan took)
    {
        lock (_progress)
        {
            _progress[way] = Progress.Done;
            _log.Add($"{from.TotalMilliseconds:F0} ms +{took.TotalMilliseconds:F0} {way}");
            Monitor.PulseAll(_progress);
        }
    }

    // Called with the lock held.
    private void ReportLater()
    {
        StartTrace.Mark($"driver warm-up over again after {Stopwatch.GetElapsedTime(_started).TotalMilliseconds:F0} ms");
        foreach (var line in _log.Skip(_logged))
            StartTrace.Mark("warmed at " + line);
        _logged = _log.Count;
    }

    private void Report()
    {
        _reported = true;
        if (_failure is not null)
            Log.Warning($"The driver's warm-up stopped: {_failure.Message}");
        using var self = Process.GetCurrentProcess();
        StartTrace.Mark($"driver warm-up over after {Stopwatch.GetElapsedTime(_started).TotalMilliseconds:F0} ms, {self.WorkingSet64 >> 20} MB, peak {self.PeakWorkingSet64 >> 20} MB");
        lock (_progress)
        {
            foreach (var line in _log)
                StartTrace.Mark("warmed at " + line);
            _logged = _log.Count;
        }
    }

    // The state that the window's library leaves set, where it differs from a new context's; some of it is part of
    // what the driver compiles for.
    private static void SetUpLikeTheWindow()
    {
        Gl.DepthFunc(Gl.LessOrEqual);
        Gl.Enable(Gl.SeamlessCubeMaps);
        Gl.BlendFunc(Gl.SourceAlpha, Gl.OneMinusSourceAlpha);
        Gl.Enable(Gl.Blend);
        Gl.CullFace(Gl.Back);
        Gl.Enable(Gl.Culling);
    }

    /// <summary>One box under the default sun, which is all a stroke needs, and a line for the ribbons' ways.</summary>
    private static DrawList Stand()
    {
        var model = new Node("Warm-up");
        model.Show(new Mesh(shape => shape.Box(1, 1, 1, 0xFFFFFF)), new Material());
        model.Add(new LineView { Points = [new(-1, 1, 0), new(0, 1.2f, 0), new(1, 1, 0)] });
        var list = new DrawList();
        list.Begin(Viewpoint.Orbiting(default, 4, 200, 12));
        list.Gather(model);
        return list;
    }

    private static byte[] Blank(Picture picture, int width, int height) => new byte[width * height * 4];

    private sealed class BlankPicture : Picture;
}
