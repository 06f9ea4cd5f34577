using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Draws a draw list into a render target. Alpha says how sharp, or without a sky how covered, a pixel is.</summary>
internal sealed unsafe class SceneRenderer(FrameCounts counts, MaterialTextures textures)
{
    private const float InkPush = 0.07f;
    private const float HaloPull = -0.3f;
    private const float LiningShare = 0.56f;
    private const double XRayDepth = 0.05;

    private readonly FramePlanner _planner = new();
    private readonly FrameUniforms _uniforms = new();
    private readonly ShadowMap _shadowMap = new();
    private readonly ShaderProgram _shadow = new("mesh.vert", "flat.frag", "SHADOW");
    private readonly ShaderProgram _hull = new("mesh.vert", "flat.frag", "HULL");
    private readonly ScreenShader _sky = new(counts, "sky.frag");
    private readonly Dictionary<SurfaceVariant, ShaderProgram> _surfaces = [];
    private readonly List<int> _lengths = [];
    private readonly List<nint> _starts = [];
    private bool _hasShadows;

    public void Draw(DrawList list, in Shot shot)
    {
        var sun = Sunlight.Of(list, shot);
        var toClip = list.Viewpoint.ToClip((float)shot.Target.Width / shot.Target.Height);
        var toShadow = ShadowMap.Projection(list.Viewpoint, sun.Direction);
        _hasShadows = sun.ShadowStrength > 0;
        Frustum? sunView = _hasShadows ? new Frustum(toShadow) : null;
        var strokes = _planner.Plan(list, new Frustum(toClip), sunView, sun.LitLayers, shot.HasSky);

        _uniforms.Upload(list, shot, sun, toClip, toShadow);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Enter(Pass.Shadow);
        if (_hasShadows)
        {
            _shadowMap.Begin();
            strokes = DrawUpTo(Pass.Shadow, strokes);
            _shadowMap.Bind();
        }

        shot.Target.Begin();
        DrawUpTo(Pass.XRay, strokes);
        Leave();
        shot.Target.Resolve();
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
        Enter(first.Pass);
        if (first.Pass == Pass.Sky)
        {
            _sky.Draw();
        }
        else if (first.Outline is { } outline)
        {
            DrawOutline(run, outline);
        }
        else
        {
            if (first.Picture is not null)
                textures.Bind(first.Picture);

            (first.Pass == Pass.Shadow ? _shadow : Surface(first)).Use();
            Submit(run);
        }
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
        fixed (int* firstLength = CollectionsMarshal.AsSpan(_lengths))
        fixed (nint* firstStart = CollectionsMarshal.AsSpan(_starts))
            Gl.MultiDrawElements(Gl.Triangles, firstLength, Gl.UnsignedInt, firstStart, _lengths.Count);

        counts.DrawCalls++;
    }

    private ShaderProgram Surface(in Stroke stroke)
    {
        var variant = new SurfaceVariant(
            stroke.Shading, stroke.Picture is not null, IsBlended(stroke.Pass), _hasShadows, _uniforms.HasLamps);
        if (!_surfaces.TryGetValue(variant, out var program))
            _surfaces[variant] = program = variant.CreateProgram();

        return program;
    }

    private static bool IsBlended(Pass pass) => pass is Pass.Blended or Pass.Ribbon or Pass.Film;

    private static void Enter(Pass pass)
    {
        var blended = IsBlended(pass);
        var halo = pass is Pass.Halo or Pass.XRayHalo;
        Gl.Switch(Gl.DepthTest, pass is not (Pass.Film or Pass.XRayHalo));
        Gl.DepthMask((byte)(blended || halo || pass == Pass.Sky ? 0 : 1));
        Gl.DepthRange(0, pass == Pass.XRay ? XRayDepth : 1);
        Gl.Switch(Gl.Blend, blended);
        Gl.Switch(Gl.Culling, pass is not (Pass.Sky or Pass.Ribbon));

        // In a left-handed world OpenGL takes outsides for back faces. Hulls show their insides, and so do shadow
        // casters, which keeps lit surfaces from shadowing themselves.
        Gl.CullFace(halo || pass is Pass.Shadow or Pass.Ink ? Gl.Back : Gl.Front);

        var marks = pass == Pass.Haloed;
        Gl.Switch(Gl.StencilTest, marks || halo);
        Gl.StencilFunc(marks ? Gl.Always : Gl.NotEqual, 1, 1);
        Gl.StencilOp(Gl.Keep, marks ? Gl.Replace : Gl.Keep, marks ? Gl.Replace : Gl.Keep);
    }

    private static void Leave()
    {
        Enter(Pass.Shadow);
        Gl.Disable(Gl.DepthTest);
        Gl.BindVertexArray(0);
    }
}
