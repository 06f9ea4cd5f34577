/*
 * Gives the renderer OpenGL's constants, raw pointers to its functions and a few helpers that join
 * calls which belong together. The pointers are looked up by name through GlLoader's Find when the
 * runtime initialises the class, and the same set then serves the whole process. Calls act on the
 * context that is current on the calling thread, so one must be current before the helpers are
 * used. OpenGL keeps its bindings as hidden state: Fill and CreateTexture leave their object
 * bound, while Use puts the active texture unit back to the first.
 */
using static Knockabout.Desktop.GlLoader;

namespace Knockabout.Desktop;

/// <summary>The part of OpenGL 3.3 that the scene renderer uses.</summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Enum values are int here and object names are uint, so a texture or buffer variable passed
    /// where a target belongs does not compile.
    /// </summary>
    public const int Triangles = 4, UnsignedByte = 0x1401, Int = 0x1404, UnsignedInt = 0x1405, Float = 0x1406;
    public const int Blend = 0x0BE2, Culling = 0x0B44, DepthTest = 0x0B71, StencilTest = 0x0B90, ScissorTest = 0x0C11;
    public const int Front = 0x0404, Back = 0x0405;
    public const int One = 1, SourceAlpha = 0x0302, OneMinusSourceAlpha = 0x0303, LessOrEqual = 0x0203;
    /// <summary>
    /// Turned on with Enable, like Blend; filtering at the edge of a cube map's face then reads the
    /// neighbouring face too, which hides the seam.
    /// </summary>
    public const int SeamlessCubeMaps = 0x884F;
    public const int Greater = 0x0204, NotEqual = 0x0205, Always = 0x0207, Keep = 0x1E00, Replace = 0x1E01;
    /// <summary>
    /// These are bits to be combined for Clear: depth, stencil and colour together are 0x4500.
    /// </summary>
    public const int DepthBit = 0x0100, StencilBit = 0x0400, ColorBit = 0x4000;
    /// <summary>
    /// TextureBuffer is both a buffer target, for filling the data, and a texture target, for
    /// binding the texture that reads it.
    /// </summary>
    public const int ArrayBuffer = 0x8892, ElementBuffer = 0x8893, UniformBuffer = 0x8A11, TextureBuffer = 0x8C2A;
    public const int StreamDraw = 0x88E0, DynamicDraw = 0x88E8;
    public const int Texture2D = 0x0DE1, Texture0 = 0x84C0, MagFilter = 0x2800, MinFilter =
        0x2801, WrapS = 0x2802, WrapT = 0x2803;
    /// <summary>
    /// Trilinear reads mipmaps, so it suits MinFilter only and needs GenerateMipmap or uploaded
    /// levels; without them the texture is incomplete and doesn't sample properly.
    /// </summary>
    public const int Nearest = 0x2600, Linear = 0x2601, Trilinear = 0x2703, Repeat = 0x2901, ClampToEdge = 0x812F;
    public const int CompareMode = 0x884C, CompareToReference = 0x884E;
    /// <summary>
    /// Rgba and Depth describe the pixels handed over, the sized names how the card stores them.
    /// TexImage2D takes both, and a depth storage needs the Depth format.
    /// </summary>
    public const int Rgba = 0x1908, Rgba8 = 0x8058, Rgba32F = 0x8814, Depth = 0x1902, Depth16 = 0x81A5, Depth24Stencil8 = 0x88F0;
    public const int Framebuffer = 0x8D40, ReadFramebuffer = 0x8CA8, DrawFramebuffer = 0x8CA9, Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0, DepthAttachment = 0x8D00, DepthStencilAttachment = 0x821A, Complete = 0x8CD5;
    public const int FragmentShader = 0x8B30, VertexShader = 0x8B31, LinkStatus = 0x8B82;

    /// <summary>
    /// Each signature must match the C prototype in order and width, since a wrong one compiles and
    /// then garbles the call. OpenGL's booleans are byte, and its buffer sizes and offsets are
    /// nint.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> ActiveTexture = (delegate* unmanaged<int, void>)Find("glActiveTexture");
    public static readonly delegate* unmanaged<uint, uint, void> AttachShader =
        (delegate* unmanaged<uint, uint, void>)Find("glAttachShader");
    /// <summary>
    /// Takes effect at the next LinkProgram, so it has to be called before linking. The name is a
    /// zero-terminated string of bytes.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, byte*, void> BindAttribLocation =
        (delegate* unmanaged<uint, uint, byte*, void>)Find("glBindAttribLocation");
    public static readonly delegate* unmanaged<int, uint, void> BindBuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindBuffer");
    public static readonly delegate* unmanaged<int, uint, uint, void> BindBufferBase =
        (delegate* unmanaged<int, uint, uint, void>)Find("glBindBufferBase");
    /// <summary>
    /// Framebuffer binds for reading and drawing at once. BlitFramebuffer copies from the read one
    /// to the draw one, so a copy between two needs ReadFramebuffer and DrawFramebuffer bound
    /// apart.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint, void> BindFramebuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindFramebuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("glBindRenderbuffer");
    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("glBindTexture");
    /// <summary>
    /// The vertex array remembers the attribute setup and the ElementBuffer binding, so binding an
    /// index buffer changes whichever array is bound. The core profile draws nothing without one.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> BindVertexArray =
        (delegate* unmanaged<uint, void>)Find("glBindVertexArray");
    public static readonly delegate* unmanaged<int, int, void> BlendFunc =
        (delegate* unmanaged<int, int, void>)Find("glBlendFunc");
    /// <summary>
    /// Takes the corners of the source, then those of the target, the buffer bits and the filter.
    /// Depth and stencil can only be copied with Nearest.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    /// <summary>
    /// Sizes are in bytes, and a null pointer reserves the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("glBufferData");
    /// <summary>
    /// Offset comes before size, both in bytes. It writes into storage that BufferData has already
    /// made and fails if the range runs past its end.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData =
        (delegate* unmanaged<int, nint, nint, void*, void>)Find("glBufferSubData");
    public static readonly delegate* unmanaged<int, int> CheckFramebufferStatus =
        (delegate* unmanaged<int, int>)Find("glCheckFramebufferStatus");
    /// <summary>
    /// Obeys ColorMask, DepthMask, StencilMask and the scissor test, so a mask left off by an
    /// earlier pass keeps its buffer from being cleared.
    /// </summary>
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public static readonly delegate* unmanaged<float, float, float, float, void> ClearColor =
        (delegate* unmanaged<float, float, float, float, void>)Find("glClearColor");
    public static readonly delegate* unmanaged<uint, void> CompileShader =
        (delegate* unmanaged<uint, void>)Find("glCompileShader");
    public static readonly delegate* unmanaged<uint> CreateProgram = (delegate* unmanaged<uint>)Find("glCreateProgram");
    public static readonly delegate* unmanaged<int, uint> CreateShader = (delegate* unmanaged<int, uint>)Find("glCreateShader");
    public static readonly delegate* unmanaged<int, void> CullFace = (delegate* unmanaged<int, void>)Find("glCullFace");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
    /// <summary>
    /// A shader still attached to a program is only marked, and goes when the program lets go of
    /// it, so it can be deleted right after linking.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> DeleteShader = (delegate* unmanaged<uint, void>)Find("glDeleteShader");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteTextures");
    public static readonly delegate* unmanaged<int, uint*, void> DeleteVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glDeleteVertexArrays");
    public static readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public static readonly delegate* unmanaged<double, double, void> DepthRange =
        (delegate* unmanaged<double, double, void>)Find("glDepthRange");
    public static readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// The text belongs to the driver and must not be freed.
    /// </summary>
    public static readonly delegate* unmanaged<int, byte*> GetString = (delegate* unmanaged<int, byte*>)Find("glGetString");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public static readonly delegate* unmanaged<int, int, int, void> DrawArrays =
        (delegate* unmanaged<int, int, int, void>)Find("glDrawArrays");
    public static readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public static readonly delegate* unmanaged<uint, void> EnableVertexAttribArray =
        (delegate* unmanaged<uint, void>)Find("glEnableVertexAttribArray");
    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("glFramebufferRenderbuffer");
    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("glFramebufferTexture2D");
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenFramebuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
    public static readonly delegate* unmanaged<int, uint*, void> GenVertexArrays =
        (delegate* unmanaged<int, uint*, void>)Find("glGenVertexArrays");
    public static readonly delegate* unmanaged<int, void> GenerateMipmap =
        (delegate* unmanaged<int, void>)Find("glGenerateMipmap");
    public static readonly delegate* unmanaged<int, int, int, int*, void> GetFramebufferAttachmentParameteriv =
        (delegate* unmanaged<int, int, int, int*, void>)Find("glGetFramebufferAttachmentParameteriv");
    /// <summary>
    /// Writes as many values as the queried name has, four for a viewport for example, so the
    /// caller must leave room for them.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, void> GetIntegerv = (delegate* unmanaged<int, int*, void>)Find("glGetIntegerv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetProgramInfoLog");
    public static readonly delegate* unmanaged<uint, int, int*, void> GetProgramiv =
        (delegate* unmanaged<uint, int, int*, void>)Find("glGetProgramiv");
    public static readonly delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog =
        (delegate* unmanaged<uint, int, int*, byte*, void>)Find("glGetShaderInfoLog");
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex =
        (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
    /// <summary>
    /// Gives -1 for a uniform that the linked program doesn't use, and the Uniform functions ignore
    /// that location.
    /// </summary>
    public static readonly delegate* unmanaged<uint, byte*, int> GetUniformLocation =
        (delegate* unmanaged<uint, byte*, int>)Find("glGetUniformLocation");
    public static readonly delegate* unmanaged<int, byte> IsEnabled = (delegate* unmanaged<int, byte>)Find("glIsEnabled");
    /// <summary>
    /// Returns no result; ask GetProgramiv for LinkStatus. Linking also fails when an attached
    /// shader did not compile, so that one check covers both steps.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> LinkProgram = (delegate* unmanaged<uint, void>)Find("glLinkProgram");
    /// <summary>
    /// Takes the index counts, the index type, where each range starts and how many ranges there
    /// are. Starts are bytes into the bound ElementBuffer: with UnsignedInt indices, index 300 is
    /// at 1200. No base vertex is added to the indices.
    /// </summary>
    public static readonly delegate* unmanaged<int, int*, int, nint*, int, void> MultiDrawElements =
        (delegate* unmanaged<int, int*, int, nint*, int, void>)Find("glMultiDrawElements");
    public static readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    /// <summary>
    /// Rows come bottom first, so a picture stored top first has to be flipped.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("glReadPixels");
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public static readonly delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource =
        (delegate* unmanaged<uint, int, byte**, int*, void>)Find("glShaderSource");
    public static readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask =
        (delegate* unmanaged<byte, byte, byte, byte, void>)Find("glColorMask");
    public static readonly delegate* unmanaged<uint, void> StencilMask = (delegate* unmanaged<uint, void>)Find("glStencilMask");
    /// <summary>
    /// The reference stands on the left of the comparison: with Greater, a reference of 3 passes
    /// over a stored 2 but not over a stored 3. The mask applies to both.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> StencilFunc =
        (delegate* unmanaged<int, int, uint, void>)Find("glStencilFunc");
    /// <summary>
    /// The three actions are for a failed stencil test, a passed stencil but failed depth test, and
    /// both passed.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, void> StencilOp =
        (delegate* unmanaged<int, int, int, void>)Find("glStencilOp");
    /// <summary>
    /// Lets a shader read a buffer as texels of the given format. Rgba32F takes 16 bytes each, so
    /// texel 5 starts at byte 80.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, uint, void> TexBuffer =
        (delegate* unmanaged<int, int, uint, void>)Find("glTexBuffer");
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public static readonly delegate* unmanaged<int, int, int, void> TexParameteri =
        (delegate* unmanaged<int, int, int, void>)Find("glTexParameteri");
    /// <summary>
    /// Sets the program in use. A sampler takes the plain unit number, such as 2, not Texture0 + 2.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, void> Uniform1i =
        (delegate* unmanaged<int, int, void>)Find("glUniform1i");
    public static readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f =
        (delegate* unmanaged<int, float, float, float, float, void>)Find("glUniform4f");
    public static readonly delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv =
        (delegate* unmanaged<int, int, byte, float*, void>)Find("glUniformMatrix4fv");
    /// <summary>
    /// GLSL 3.30 can't name a binding point in the shader itself, so this ties a program's block to
    /// the point that BindBufferBase fills, which is 0 for FrameUniforms.
    /// </summary>
    public static readonly delegate* unmanaged<uint, uint, uint, void> UniformBlockBinding =
        (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
    public static readonly delegate* unmanaged<uint, void> UseProgram = (delegate* unmanaged<uint, void>)Find("glUseProgram");
    /// <summary>
    /// Keeps integers as integers in the shader, where VertexAttribPointer turns them into floats.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, int, nint, void> VertexAttribIPointer =
        (delegate* unmanaged<uint, int, int, int, nint, void>)Find("glVertexAttribIPointer");
    /// <summary>
    /// The byte says whether integers are normalised: an UnsignedByte of 255 arrives as 1.0 with it
    /// and as 255.0 without. The last value is a byte offset into the ArrayBuffer bound at the time
    /// of the call.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, int, byte, int, nint, void> VertexAttribPointer =
        (delegate* unmanaged<uint, int, int, byte, int, nint, void>)Find("glVertexAttribPointer");
    public static readonly delegate* unmanaged<int, int, int, int, void> Viewport =
        (delegate* unmanaged<int, int, int, int, void>)Find("glViewport");

    /// <summary>Makes one object with one of the Gen functions.</summary>
    public static uint Create(delegate* unmanaged<int, uint*, void> generate)
    {
        uint id;
        // The Gen functions fill an array, and one local serves as an array of one.
        generate(1, &id);
        return id;
    }

    /// <summary>
    /// The parameter is a copy on the stack, so its address can be taken without pinning. OpenGL
    /// ignores an id of 0.
    /// </summary>
    public static void Delete(delegate* unmanaged<int, uint*, void> delete, uint id) => delete(1, &id);

    public static void Switch(int feature, bool on) => (on ? Enable : Disable)(feature);

    /// <summary>Replaces the contents of a buffer.</summary>
    public static void Fill<T>(int target, uint buffer, ReadOnlySpan<T> data) where T : unmanaged
    {
        // The buffer stays bound to the target afterwards. For ElementBuffer, that alters the
        // vertex array bound at the time.
        BindBuffer(target, buffer);
        // BufferData replaces the whole storage, so the size may differ from last time: the 26
        // rows of FrameUniforms make 26 * 16 = 416 bytes. An empty span pins as null and leaves a
        // buffer of zero bytes.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, StreamDraw);
    }

    public static void Use(TextureUnit unit, uint texture, int target = Texture2D)
    {
        ActiveTexture(Texture0 + (int)unit);
        BindTexture(target, texture);
        // Back to the first unit, so that a later BindTexture, as in CreateTexture, doesn't
        // replace the texture just put on this one.
        ActiveTexture(Texture0);
    }

    /// <summary>Makes a smoothly sampled texture and leaves it bound.</summary>
    public static uint CreateTexture(int width, int height, int storage, ReadOnlySpan<byte> pixels = default)
    {
        var texture = Create(GenTextures);
        BindTexture(Texture2D, texture);
        // Without pixels the pointer is null and the texture gets storage with undefined contents,
        // enough for one that is drawn into. Otherwise the span must cover the picture, as the
        // driver isn't told its length: 64 by 64 in Rgba takes 16384 bytes.
        fixed (byte* first = pixels)
            TexImage2D(Texture2D, 0, storage, width, height, 0, storage == Depth16 ? Depth : Rgba, UnsignedByte, first);

        // OpenGL's default for shrinking reads mipmaps, and only level 0 is filled here, so the
        // texture would be incomplete without this.
        TexParameteri(Texture2D, MinFilter, Linear);
        TexParameteri(Texture2D, MagFilter, Linear);
        // The default wrap is to repeat, which would blend in the opposite edge when sampling near
        // a border.
        TexParameteri(Texture2D, WrapS, ClampToEdge);
        TexParameteri(Texture2D, WrapT, ClampToEdge);
        return texture;
    }

    public static void CheckFramebuffer()
    {
        // Looks at the framebuffer bound now, so call it once the attachments are in place.
        // Drawing to an incomplete one only sets an OpenGL error, which is easily missed; the
        // exception stops there instead.
        if (CheckFramebufferStatus(Framebuffer) != Complete)
            throw new StartupException("The graphics driver cannot draw to an off-screen picture.");
    }
}
