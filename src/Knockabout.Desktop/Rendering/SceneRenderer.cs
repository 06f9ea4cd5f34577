using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Draws a draw list into a render target. Alpha says how sharp, or without a sky how covered, a pixel is.</summary>
/// <param name="warmUp">Readies the driver's programs ahead on other threads; only the window's renderer has one.</param>
internal sealed unsafe class SceneRenderer(
    FrameCounts counts, MaterialTextures textures, DriverWarmUp? warmUp = null, int shadowMapSize = ShadowMap.Size)
{
    private const float InkPush = 0.07f;
    private const float HaloPull = -0.3f;
    private const float LiningShare = 0.56f;
    private const double XRayDepth = 0.05;

    // A figure shows through only what stands this far in front of it, in metres: not the floor its feet sink into, nor
    // the lines round others.
    private const float HiddenBy = -0.15f;
    private const float HiddenFill = 0.12f;
    private const float HiddenLineOpacity = 0.9f;

    private readonly FramePlanner _planner = new();
    private readonly FrameUniforms _uniforms = new();
    private readonly ShadowMap _shadowMap = new(shadowMapSize);
    private ShadowMap? _smallShadowMap;
    private ShadowMap _shadowsNow = null!;
    private readonly ShaderProgram _shadow = new("mesh.vert", "flat.frag", "SHADOW");
    private readonly ShaderProgram _hull = new("mesh.vert", "flat.frag", "HULL");
    private readonly ShaderProgram _behind = new("mesh.vert", "flat.frag", "HULL", "BEHIND");
    private readonly ScreenShader _sky = new(counts, "sky.frag");
    private readonly Dictionary<SurfaceVariant, ShaderProgram> _surfaces = [];
    private readonly List<int> _lengths = [];
    private readonly List<nint> _starts = [];
    private readonly List<Stroke> _rehearsed = [];
    private readonly HashSet<DrawingWay> _rehearsedWays = [];
    private bool _hasShadows;
    private bool _hasLamps;
    private bool _multisampled;
    private Vector2 _insetShift;

    public void Draw(DrawList list, in Shot shot) => Render(Plan(list, shot), shot);

    /// <summary>
    /// Readies all that drawing the list needs: its meshes and their table are uploaded and its pictures made, as for
    /// <see cref="Draw"/>, but only one stroke of each way is drawn. The driver compiles a way for its first stroke, and the
    /// rest of the strokes would cost a whole frame's geometry, whatever the size of the target.
    /// </summary>
    public void Rehearse(DrawList list, in Shot shot)
    {
        var strokes = Plan(list, shot);
        _rehearsed.Clear();
        _rehearsedWays.Clear();
        foreach (var stroke in strokes)
        {
            if (stroke.Picture is not null)
                textures.Bind(stroke.Picture);
            if (_rehearsedWays.Add(DrawingWay.Of(stroke, _hasShadows, _hasLamps, _multisampled)))
                _rehearsed.Add(stroke);
        }

        Render(CollectionsMarshal.AsSpan(_rehearsed), shot);
    }

    /// <summary>
    /// Draws the list's first stroke once in the given way, and nothing else, so that a driver that compiles its programs
    /// on first use compiles what that way needs. Ribbons have a store of their own, so a ribbon's way is drawn with the
    /// list's first ribbon as it is.
    /// </summary>
    /// <param name="picture">Laid on the stroke if the way has a picture.</param>
    public void Prime(DrawList list, in Shot shot, in DrawingWay way, Picture picture)
    {
        var strokes = Plan(list, shot);
        var ribbon = way.Pass == Pass.Ribbon;
        var first = 0;
        while (first < strokes.Length && (strokes[first].Pass == Pass.Ribbon) != ribbon)
            first++;
        if (first == strokes.Length)
            return;

        (_hasShadows, _hasLamps) = (way.HasShadows || way.Pass == Pass.Shadow, way.HasLamps);
        Render([ribbon ? strokes[first] : strokes[first] with
        {
            Pass = way.Pass,
            Shading = way.Shading,
            Picture = way.HasPicture ? picture : null,
            Outline = way.IsOutline ? OutlineStyle.Ink : null,
        }], shot);
    }

    private ReadOnlySpan<Stroke> Plan(DrawList list, in Shot shot)
    {
        var sun = Sunlight.Of(list, shot);
        var toClip = list.Viewpoint.ToClip((float)shot.Target.Width / shot.Target.Height);
        _shadowsNow = ShadowsFor(shot);
        var toShadow = _shadowsNow.Projection(list.Viewpoint, sun.Direction);
        _hasShadows = sun.ShadowStrength > 0;
        Frustum? sunView = _hasShadows ? new Frustum(toShadow) : null;
        var strokes = _planner.Plan(list, new Frustum(toClip), sunView, sun.LitLayers, shot.HasSky);
        counts.VerticesSent += _planner.VerticesSent;
        counts.ItemRows = _planner.ItemRows;

        _uniforms.Upload(list, shot, sun, toClip, toShadow);
        _insetShift = list.Viewpoint.InsetShift;
        (_hasLamps, _multisampled) = (_uniforms.HasLamps, shot.Target.IsMultisampled);
        return strokes;
    }

    // Pictures of models always get the full map, so only the world's frames pay for a smaller one, and only once.
    private ShadowMap ShadowsFor(in Shot shot)
    {
        var size = (int)(shadowMapSize * shot.ShadowMapShare);
        if (size >= shadowMapSize)
            return _shadowMap;
        if (_smallShadowMap?.Width != size)
            _smallShadowMap = new ShadowMap(Math.Max(1, size));
        return _smallShadowMap;
    }

    private void Render(ReadOnlySpan<Stroke> strokes, in Shot shot)
    {
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Enter(Pass.Shadow);
        if (_hasShadows)
        {
            _shadowsNow.Begin();
            strokes = DrawUpTo(Pass.Shadow, strokes);
            _shadowsNow.Bind();
        }

        shot.Target.Begin();
        strokes = DrawUpTo(Pass.Ribbon, strokes);
        if (_insetShift != Vector2.Zero && !strokes.IsEmpty)
            DrawInset(strokes);
        else
            DrawUpTo(Pass.XRay, strokes);
        Leave();
        shot.Target.Resolve();
    }

    // The x-ray's screen and skeletons stand in the inset; the victim's outline stays round the body it belongs to, whose
    // marks in the stencil it needs.
    private void DrawInset(ReadOnlySpan<Stroke> strokes)
    {
        _uniforms.Shift(_insetShift);
        strokes = DrawUpTo(Pass.Film, strokes);
        _uniforms.Shift(Vector2.Zero);
        strokes = DrawUpTo(Pass.XRayHalo, strokes);
        _uniforms.Shift(_insetShift);
        DrawUpTo(Pass.XRay, strokes);
    }

    private ReadOnlySpan<Stroke> DrawUpTo(Pass last, ReadOnlySpan<Stroke> strokes)
    {
        while (strokes.Length > 0 && strokes[0].Pass <= last)
        {
            var length = 1;
            while (length < strokes.Length && strokes[length].SharesCallWith(strokes[0]))
                length++;

            DrawRun(strokes[..length]);
            strokes = strokes[length..];
        }

        return strokes;
    }

    private void DrawRun(ReadOnlySpan<Stroke> run)
    {
        var first = run[0];
        warmUp?.Await(DrawingWay.Of(first, _hasShadows, _hasLamps, _multisampled));
        Enter(first.Pass);
        if (first.Pass == Pass.Sky)
        {
            _sky.Draw();
        }
        else if (first.Pass == Pass.Behind)
        {
            DrawBehind(run, first.Outline ?? OutlineStyle.Ink, first.Figure);
        }
        else if (first.Outline is { } outline)
        {
            DrawOutline(run, outline);
        }
        else
        {
            if (first.Picture is not null)
                textures.Bind(first.Picture);

            if (first.Pass is Pass.Solid or Pass.Haloed)
                Gl.StencilFunc(Gl.Always, first.Figure << 1 | (first.Pass == Pass.Haloed ? 1 : 0), 0xFF);

            (first.Pass == Pass.Shadow ? _shadow : Surface(first)).Use();
            Submit(run);
        }
    }

    // A figure's parts where something else hides them: first a faint fill, which marks them in the stencil as the figure's
    // own, then a swollen copy wherever the fill is not, which leaves a line round them. Where the figure itself is in front,
    // the stencil has it already, so neither is drawn there.
    private void DrawBehind(ReadOnlySpan<Stroke> run, OutlineStyle outline, int figure)
    {
        Gl.StencilFunc(Gl.NotEqual, figure << 1, 0xFE);
        _behind.Use();
        _behind.Set("hull", new Vector4(0, HiddenBy, 0, 0));
        _behind.Set("ink", outline.Color.ToVector() with { W = HiddenFill });
        Submit(run);

        // The hull's near side, as the fill is drawn: its far side would pass the test wherever the figure only touches
        // what stands in front of it, and fill that with line.
        _behind.Set("hull", new Vector4(outline.Width, HiddenBy, 0, 0));
        _behind.Set("ink", outline.Color.ToVector() with { W = HiddenLineOpacity });
        Submit(run);
    }

    private void DrawOutline(ReadOnlySpan<Stroke> run, OutlineStyle outline)
    {

        _hull.Use();
        _hull.Set("hull", new Vector4(outline.Width, outline.IsHalo ? HaloPull : InkPush, 0, 0));
        _hull.Set("ink", outline.Color.ToVector());
        Submit(run);
        if (outline.Lining is not { } lining)
            return;

        _hull.Set("hull", new Vector4(outline.Width * LiningShare, HaloPull, 0, 0));
        _hull.Set("ink", lining.ToVector());
        Submit(run);
    }

    private void Submit(ReadOnlySpan<Stroke> run)
    {
        _lengths.Clear();
        _starts.Clear();
        var end = -1;
        foreach (var stroke in run)
        {
            if (stroke.At.FirstIndex != end)
            {
                _starts.Add(stroke.At.FirstIndex * sizeof(int));
                _lengths.Add(0);
            }

            _lengths[^1] += stroke.At.IndexCount;
            end = stroke.At.FirstIndex + stroke.At.IndexCount;
            counts.Triangles += stroke.At.IndexCount / 3;
        }

        _planner.StoreFor(run[0].Pass).Bind();
        var called = System.Diagnostics.Stopwatch.GetTimestamp();
        fixed (int* firstLength = CollectionsMarshal.AsSpan(_lengths))
        fixed (nint* firstStart = CollectionsMarshal.AsSpan(_starts))
            Gl.MultiDrawElements(Gl.Triangles, firstLength, Gl.UnsignedInt, firstStart, _lengths.Count);

        counts.DrawCalls++;
        counts.NoteCall(called, run[0], run.Length, DrawingWay.Of(run[0], _hasShadows, _hasLamps, _multisampled));
    }

    private ShaderProgram Surface(in Stroke stroke)
    {
        var variant = new SurfaceVariant(
            stroke.Shading, stroke.Picture is not null, IsBlended(stroke.Pass), _hasShadows, _hasLamps);
        if (!_surfaces.TryGetValue(variant, out var program))
            _surfaces[variant] = program = variant.CreateProgram();

        return program;
    }

    private static bool IsBlended(Pass pass) => pass is Pass.Blended or Pass.Ribbon or Pass.Film;

    private static void Enter(Pass pass)
    {
        var blended = IsBlended(pass);
        var halo = pass is Pass.Halo or Pass.XRayHalo;
        var behind = pass == Pass.Behind;
        Gl.Switch(Gl.DepthTest, pass is not (Pass.Film or Pass.XRayHalo));
        Gl.DepthFunc(behind ? Gl.Greater : Gl.LessOrEqual);
        Gl.DepthMask((byte)(blended || halo || behind || pass == Pass.Sky ? 0 : 1));
        Gl.ColorMask(1, 1, 1, (byte)(behind ? 0 : 1));
        Gl.DepthRange(0, pass == Pass.XRay ? XRayDepth : 1);
        Gl.Switch(Gl.Blend, blended || behind);
        Gl.Switch(Gl.Culling, pass is not (Pass.Sky or Pass.Ribbon));

        // In a left-handed world OpenGL takes outsides for back faces. Hulls show their insides, and so do shadow
        // casters, which keeps lit surfaces from shadowing themselves.
        Gl.CullFace(halo || pass is Pass.Shadow or Pass.Ink ? Gl.Back : Gl.Front);

        // The stencil's lowest bit marks haloed bodies; the others say which figure that shows through is in front, 0 for
        // none. Each run of marking strokes sets its own reference.
        var marks = pass is Pass.Haloed or Pass.Solid;
        Gl.Switch(Gl.StencilTest, marks || halo || behind);
        Gl.StencilMask(pass == Pass.Solid || behind ? 0xFEu : 0xFFu);
        Gl.StencilFunc(marks ? Gl.Always : Gl.NotEqual, 1, 1);
        Gl.StencilOp(Gl.Keep, pass == Pass.Haloed ? Gl.Replace : Gl.Keep, marks || behind ? Gl.Replace : Gl.Keep);
    }

    private static void Leave()
    {
        Enter(Pass.Shadow);
        Gl.Disable(Gl.DepthTest);
        Gl.BindVertexArray(0);
    }
}
