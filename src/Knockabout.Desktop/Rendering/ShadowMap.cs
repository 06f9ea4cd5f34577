namespace Knockabout.Desktop;

/// <summary>The scene's depth as the sun sees it, around the spot that the camera looks at.</summary>
internal sealed unsafe class ShadowMap
{
    public const int Size = 2048;

    private const float Reach = 17;
    private const float Depth = 90;

    private readonly uint _framebuffer = Gl.Create(Gl.GenFramebuffers);
    private readonly int _size;
    private readonly uint _texture;

    /// <param name="size">Less than <see cref="Size"/> to save drawing, or for a map that no picture reads, such as the warm-up's.</param>
    public ShadowMap(int size = Size)
    {
        _size = size;
        _texture = Gl.CreateTexture(size, size, Gl.Depth16);
        Gl.TexParameteri(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Gl.BindTexture(Gl.Texture2D, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.DepthAttachment, Gl.Texture2D, _texture, 0);
        Gl.DrawBuffer(0);
        Gl.ReadBuffer(0);
        Gl.CheckFramebuffer();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public int Width => _size;

    /// <summary>The map keeps its reach and moves by whole texels, so shadow edges stay still while the camera moves.</summary>
    public Matrix4x4 Projection(in Viewpoint viewpoint, Vector3 sunDirection)
    {
        var texel = 2 * Reach / _size;
        var toGround = MathF.Max(viewpoint.Position.Y, 0) / MathF.Max(-viewpoint.Forward.Y, 0.25f);
        var focus = viewpoint.Position + viewpoint.Forward * MathF.Min(toGround + 2, 45);
        var up = MathF.Abs(sunDirection.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY;
        var toSun = Matrix4x4.CreateLookToLeftHanded(default, sunDirection, up);
        var center = Vector3.Round(Vector3.Transform(focus, toSun) / texel) * texel;
        return toSun * Matrix4x4.CreateTranslation(-center) *
            Matrix4x4.CreateOrthographicLeftHanded(2 * Reach, 2 * Reach, -Depth / 2, Depth / 2);
    }

    public void Begin()
    {
        Gl.Use(TextureUnit.Shadows, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, _framebuffer);
        Gl.Viewport(0, 0, _size, _size);
        Gl.Clear(Gl.DepthBit);
    }

    public void Bind() => Gl.Use(TextureUnit.Shadows, _texture);
}
