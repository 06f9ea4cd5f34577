namespace Knockabout.Desktop;

/// <summary>
/// Draws, on a warm-up thread's own context, one clear quad the way the widgets draw on the window: with the window
/// library's flat program, premultiplied, from a picture that is clamped at its edges, either the sprites' (one level,
/// smoothed) or a model's (smoothly mipmapped). A software driver compiles that way for each kind of picture, and for
/// whether each side of it is a power of two.
/// </summary>
internal sealed unsafe class WidgetStroke : IDisposable
{
    // The window library's own flat program, to the letter, with its inputs where that library binds them.
    private const string VertexCode =
        "#version 330                       \n"
        + "in vec3 vertexPosition;            \n"
        + "in vec2 vertexTexCoord;            \n"
        + "in vec4 vertexColor;               \n"
        + "out vec2 fragTexCoord;             \n"
        + "out vec4 fragColor;                \n"
        + "uniform mat4 mvp;                  \n"
        + "void main()                        \n"
        + "{                                  \n"
        + "    fragTexCoord = vertexTexCoord; \n"
        + "    fragColor = vertexColor;       \n"
        + "    gl_Position = mvp*vec4(vertexPosition, 1.0); \n"
        + "}                                  \n";

    private const string FragmentCode =
        "#version 330       \n"
        + "in vec2 fragTexCoord;              \n"
        + "in vec4 fragColor;                 \n"
        + "out vec4 finalColor;               \n"
        + "uniform sampler2D texture0;        \n"
        + "uniform vec4 colDiffuse;           \n"
        + "void main()                        \n"
        + "{                                  \n"
        + "    vec4 texelColor = texture(texture0, fragTexCoord);   \n"
        + "    finalColor = texelColor*colDiffuse*fragColor;        \n"
        + "}                                  \n";

    private const uint Position = 0, TexCoord = 1, Color = 3;
    private const int Fan = 6;

    private readonly uint _program, _array, _positions, _coords, _colors;

    public WidgetStroke()
    {
        _program = Gl.CreateProgram();
        Attach(Gl.VertexShader, VertexCode);
        Attach(Gl.FragmentShader, FragmentCode);
        Bind(Position, "vertexPosition");
        Bind(TexCoord, "vertexTexCoord");
        Bind(Color, "vertexColor");
        Gl.LinkProgram(_program);
        Gl.UseProgram(_program);
        Gl.Uniform1i(Locate("texture0"), 0);
        Gl.Uniform4f(Locate("colDiffuse"), 1, 1, 1, 1);
        SetIdentity();

        _array = Gl.Create(Gl.GenVertexArrays);
        Gl.BindVertexArray(_array);
        (_positions, _coords, _colors) = (Gl.Create(Gl.GenBuffers), Gl.Create(Gl.GenBuffers), Gl.Create(Gl.GenBuffers));
        Gl.Fill<float>(Gl.ArrayBuffer, _positions, [-1, -1, 0, 1, -1, 0, 1, 1, 0, -1, 1, 0]);
        Gl.VertexAttribPointer(Position, 3, Gl.Float, 0, 0, 0);
        Gl.EnableVertexAttribArray(Position);
        Gl.Fill<float>(Gl.ArrayBuffer, _coords, [0, 0, 1, 0, 1, 1, 0, 1]);
        Gl.VertexAttribPointer(TexCoord, 2, Gl.Float, 0, 0, 0);
        Gl.EnableVertexAttribArray(TexCoord);
        Gl.Fill<byte>(Gl.ArrayBuffer, _colors, new byte[16]);
        Gl.VertexAttribPointer(Color, 4, Gl.UnsignedByte, 1, 0, 0);
        Gl.EnableVertexAttribArray(Color);
        Gl.BindVertexArray(0);
    }

    /// <summary>Draws the quad on the window's framebuffer of this context with a clear picture of this size.</summary>
    /// <param name="mipmapped">A model's picture rather than the sprites'.</param>
    public void Draw(int width, int height, bool mipmapped)
    {
        var texture = Gl.Create(Gl.GenTextures);
        Gl.ActiveTexture(Gl.Texture0);
        Gl.BindTexture(Gl.Texture2D, texture);
        fixed (byte* pixels = new byte[width * height * 4])
            Gl.TexImage2D(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, pixels);
        if (mipmapped)
            Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TexParameteri(Gl.Texture2D, Gl.MinFilter, mipmapped ? Gl.Trilinear : Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TexParameteri(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);

        // As the window leaves things for its widgets.
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.Culling);
        Gl.Enable(Gl.Blend);
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.UseProgram(_program);
        Gl.BindVertexArray(_array);
        Gl.DrawArrays(Fan, 0, 4);
        Gl.BindVertexArray(0);
        var pixel = stackalloc byte[4];
        // Reading a pixel back waits until the driver has drawn, and so compiled, the quad.
        Gl.ReadPixels(0, 0, 1, 1, Gl.Rgba, Gl.UnsignedByte, pixel);
        Gl.Delete(Gl.DeleteTextures, texture);
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteBuffers, _positions);
        Gl.Delete(Gl.DeleteBuffers, _coords);
        Gl.Delete(Gl.DeleteBuffers, _colors);
        Gl.Delete(Gl.DeleteVertexArrays, _array);
    }

    private void Attach(int stage, string code)
    {
        var shader = Gl.CreateShader(stage);
        fixed (byte* text = GlLoader.Terminated(code))
            Gl.ShaderSource(shader, 1, &text, null);
        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        Gl.DeleteShader(shader);
    }

    private void Bind(uint location, string name)
    {
        fixed (byte* text = GlLoader.Terminated(name))
            Gl.BindAttribLocation(_program, location, text);
    }

    private int Locate(string name)
    {
        fixed (byte* text = GlLoader.Terminated(name))
            return Gl.GetUniformLocation(_program, text);
    }

    private void SetIdentity()
    {
        var identity = stackalloc float[16] { 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1, 0, 0, 0, 0, 1 };
        Gl.UniformMatrix4fv(Locate("mvp"), 1, 0, identity);
    }
}
