using System.Runtime.InteropServices;

namespace Knockabout.Desktop;

/// <summary>Fills the Frame block of frame.glsl, in its order.</summary>
internal sealed unsafe class FrameUniforms
{
    public const uint Binding = 0;

    private const int MaxLamps = 4;

    // The engine's depth runs 0..1 and OpenGL's -1..1.
    private static readonly Matrix4x4 ToGlDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    private readonly uint _buffer = Gl.Create(Gl.GenBuffers);
    private readonly List<Vector4> _rows = [];
    private readonly List<(float Distance, Vector4 Place, Vector4 Color)> _lamps = [];
    private Matrix4x4 _toClip;

    public bool HasLamps => _lamps.Count > 0;

    public void Upload(DrawList list, in Shot shot, in Sunlight sun, in Matrix4x4 toClip, in Matrix4x4 toShadow)
    {
        var (air, sky, viewpoint) = (shot.Atmosphere, shot.Atmosphere.Sky, list.Viewpoint);
        FindLamps(list);
        _rows.Clear();
        _toClip = toClip * ToGlDepth;
        Add(_toClip);
        Add(toShadow * ToGlDepth);
        _rows.Add(new Vector4(viewpoint.Position, 2 * MathF.Tan(float.DegreesToRadians(viewpoint.FieldOfView / 2))));
        _rows.Add(new Vector4(-sun.Direction, sun.ShadowStrength));
        _rows.Add(new Vector4(sun.Color, Math.Min(_lamps.Count, MaxLamps)));
        _rows.Add(air.Ambient.ToVector() * air.Ambient.ToVector());
        _rows.Add(sky.Top.ToVector() with { W = sky.Stars });
        _rows.Add(sky.Bottom.ToVector());
        _rows.Add(sky.Glow.ToVector());
        _rows.Add(air.FogColor.ToVector() with { W = shot.HasSky ? 1 : 0 });
        _rows.Add(new Vector4(air.FogStart, MathF.Max(air.FogEnd, air.FogStart + 0.01f), sky.Abyss.Start, sky.Abyss.End));
        _rows.Add(new Vector4(shot.Target.Width, shot.Target.Height, shot.FocusDistance > 0
            ? shot.FocusDistance : 1e6f, shot.Time));
        for (var i = 0; i < MaxLamps; i++)
            _rows.AddRange(i < _lamps.Count ? [_lamps[i].Place, _lamps[i].Color] : (ReadOnlySpan<Vector4>)[default, default]);

        Gl.Fill<Vector4>(Gl.UniformBuffer, _buffer, CollectionsMarshal.AsSpan(_rows));
        Gl.BindBufferBase(Gl.UniformBuffer, Binding, _buffer);
    }

    /// <summary>
    /// Moves what is drawn from now on across the picture by a share of its size, y up; zero puts it back. Only the view's
    /// rows change.
    /// </summary>
    public void Shift(Vector2 share)
    {
        // Clip space spans 2 across, and a shift in it is scaled by w so that it is the same at every depth.
        var toClip = _toClip * (Matrix4x4.Identity with { M41 = 2 * share.X, M42 = 2 * share.Y });
        (_rows[0], _rows[1], _rows[2], _rows[3]) = (toClip.X, toClip.Y, toClip.Z, toClip.W);
        Gl.Fill<Vector4>(Gl.UniformBuffer, _buffer, CollectionsMarshal.AsSpan(_rows));
        Gl.BindBufferBase(Gl.UniformBuffer, Binding, _buffer);
    }

    private void Add(in Matrix4x4 matrix) => _rows.AddRange([matrix.X, matrix.Y, matrix.Z, matrix.W]);

    private void FindLamps(DrawList list)
    {
        _lamps.Clear();
        foreach (var (light, toWorld) in list.Lights)
        {
            if (light is { Kind: LightKind.Point, Range: > 0 })
            {
                var distance = Vector3.Distance(toWorld.Translation, list.Viewpoint.Position);
                _lamps.Add((distance, new Vector4(toWorld.Translation, light.Range), new Vector4(Sunlight.Energy(light), 0)));
            }
        }

        _lamps.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }
}
