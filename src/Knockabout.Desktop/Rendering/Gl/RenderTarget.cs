/*
 * Sets up framebuffers whose finished picture ends in one plain texture. Begin binds and clears
 * the framebuffer that is drawn into; Resolve, called after the drawing, copies multisampled
 * colour into the texture's framebuffer and leaves that one bound for reading. ReadPixels takes
 * whatever is bound for reading, so it must follow Resolve to return this picture.
 */
namespace Knockabout.Desktop;

/// <summary>An off-screen picture to draw a scene into, multisampled or not.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint _resolved = Gl.Create(Gl.GenFramebuffers);
    private readonly uint _drawn;
    private readonly List<uint> _renderbuffers = [];

    public RenderTarget(int width, int height, bool multisampled)
    {
        (Width, Height, IsMultisampled) = (width, height, multisampled);
        Texture = Gl.CreateTexture(width, height, Gl.Rgba8);
        // Without multisampling the texture's framebuffer is also the one drawn into, so both
        // fields hold one name.
        Gl.BindFramebuffer(Gl.Framebuffer, _drawn = _resolved);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture, 0);
        if (multisampled)
        {
            Gl.BindFramebuffer(Gl.Framebuffer, _drawn = Gl.Create(Gl.GenFramebuffers));
            Attach(Gl.ColorAttachment, Gl.Rgba8);
        }

        // Lands on the framebuffer bound last, the one drawn into. Attach reads the size and
        // IsMultisampled, so those are set first.
        Attach(Gl.DepthStencilAttachment, Gl.Depth24Stencil8);
        Gl.CheckFramebuffer();
    }

    public int Width { get; }
    public int Height { get; }
    public bool IsMultisampled { get; }

    /// <summary>Holds the picture after <see cref="Resolve"/>.</summary>
    public uint Texture { get; }

    /// <summary>The RGBA bytes of the framebuffer being read, top row first.</summary>
    public static byte[] ReadPixels(int width, int height, bool opaque)
    {
        var pixels = new byte[width * height * 4];
        fixed (byte* first = pixels)
            Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, first);

        // OpenGL's rows run upwards: reverse everything, then each row back.
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels.AsSpan());
        // Two by two pixels with row ab below row cd arrive as abcd: this makes dcba, and the loop
        // makes cdab.
        words.Reverse();
        for (var row = 0; row < height; row++)
            words.Slice(row * width, width).Reverse();

        for (var i = 3; opaque && i < pixels.Length; i += 4)
            pixels[i] = byte.MaxValue;

        return pixels;
    }

    public void Begin()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, _drawn);
        Gl.Viewport(0, 0, Width, Height);
        Gl.ClearColor(0, 0, 0, 0);
        // Clearing obeys the write masks, so colour, depth and stencil writes must be on by now.
        Gl.Clear(Gl.ColorBit | Gl.DepthBit | Gl.StencilBit);
    }

    /// <summary>Finishes the picture and makes it the framebuffer being read.</summary>
    public void Resolve()
    {
        if (IsMultisampled)
        {
            Gl.BindFramebuffer(Gl.DrawFramebuffer, _resolved);
            // Begin bound the multisampled framebuffer for reading too, which makes it the source
            // here.
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }

        Gl.BindFramebuffer(Gl.ReadFramebuffer, _resolved);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteFramebuffers, _resolved);
        // The same name again when not multisampled; OpenGL ignores a name already deleted.
        Gl.Delete(Gl.DeleteFramebuffers, _drawn);
        Gl.Delete(Gl.DeleteTextures, Texture);
        _renderbuffers.ForEach(renderbuffer => Gl.Delete(Gl.DeleteRenderbuffers, renderbuffer));
    }

    private void Attach(int attachment, int storage)
    {
        _renderbuffers.Add(Gl.Create(Gl.GenRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, _renderbuffers[^1]);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, IsMultisampled ? Samples : 0, storage, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, _renderbuffers[^1]);
    }
}
