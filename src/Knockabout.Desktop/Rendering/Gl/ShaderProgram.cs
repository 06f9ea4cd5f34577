/*
 * Links a program on the first Use and sets its uniforms by name. Use must come before Set, which
 * writes to the current program but looks locations up in this one. Linking compiles both stages
 * from embedded resources, then assigns texture units and the Frame block once, as a program keeps
 * them.
 */
using System.Text;

namespace Knockabout.Desktop;

/// <summary>A pair of files from the Shaders folder, compiled with some names defined when it is first used.</summary>
internal sealed unsafe class ShaderProgram(string vertexFile, string fragmentFile, params string[] defines)
{
    private const int LogLength = 2048;

    private readonly Dictionary<string, int> _uniforms = [];
    private uint _program;

    public void Use()
    {
        if (_program == 0)
            Link();

        Gl.UseProgram(_program);
    }

    public void Set(string uniform, Vector4 value) => Gl.Uniform4f(Locate(uniform), value.X, value.Y, value.Z, value.W);

    private int Locate(string uniform)
    {
        // A name the program lacks gives -1, which is cached too; OpenGL ignores values set there,
        // so a shader may leave a uniform out.
        if (!_uniforms.TryGetValue(uniform, out var location))
        {
            fixed (byte* name = GlLoader.Terminated(uniform))
                _uniforms[uniform] = location = Gl.GetUniformLocation(_program, name);
        }

        return location;
    }

    private void Link()
    {
        _program = Gl.CreateProgram();
        // Compile errors are only collected here: a stage that failed makes the link fail, and the
        // exception then carries its log.
        var log = Attach(Gl.VertexShader, vertexFile) + Attach(Gl.FragmentShader, fragmentFile);
        Gl.LinkProgram(_program);
        int linked;
        Gl.GetProgramiv(_program, Gl.LinkStatus, &linked);
        if (linked == 0)
            throw new StartupException(
                $"The graphics driver rejects {fragmentFile}: {log}{ReadLog(Gl.GetProgramInfoLog, _program)}");

        Gl.UseProgram(_program);
        // Picture becomes sampler "picture" on unit 0, Items becomes "items" on unit 6.
        foreach (var unit in Enum.GetValues<TextureUnit>())
            Gl.Uniform1i(Locate(unit.ToString().ToLowerInvariant()), (int)unit);

        fixed (byte* name = "Frame\0"u8)
        {
            if (Gl.GetUniformBlockIndex(_program, name) is var block and not uint.MaxValue)
                Gl.UniformBlockBinding(_program, block, FrameUniforms.Binding);
        }
    }

    private string Attach(int stage, string file)
    {
        var shader = Gl.CreateShader(stage);
        // The version line must come first, and the defines before the code they affect.
        var source =
            $"#version 330\n{string.Concat(defines.Select(name => $"#define {name}\n"))}{Read("frame.glsl")}{Read(file)}";
        fixed (byte* text = GlLoader.Terminated(source))
            Gl.ShaderSource(shader, 1, &text, null);

        Gl.CompileShader(shader);
        Gl.AttachShader(_program, shader);
        var log = ReadLog(Gl.GetShaderInfoLog, shader);
        // Only marks the shader for deletion; it lives on while attached to the program.
        Gl.DeleteShader(shader);
        return log;
    }

    private static string Read(string file)
    {
        using var reader = new StreamReader(typeof(ShaderProgram).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private static string ReadLog(delegate* unmanaged<uint, int, int*, byte*, void> read, uint id)
    {
        var text = stackalloc byte[LogLength];
        var length = 0;
        read(id, LogLength, &length, text);
        // The length leaves out the closing zero, and a longer log is cut to fit.
        return Encoding.UTF8.GetString(text, length).ReplaceLineEndings(" ");
    }
}
