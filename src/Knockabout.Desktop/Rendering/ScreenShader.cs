namespace Knockabout.Desktop;

/// <summary>A fragment shader run over the whole viewport, at the far end of the depth range.</summary>
internal sealed unsafe class ScreenShader(FrameCounts counts, string file)
{
    private readonly ShaderProgram _program = new("screen.vert", file);
    private readonly uint _noVertices = Gl.Create(Gl.GenVertexArrays);

    public string File => file;

    public void Draw()
    {
        _program.Use();
        Gl.BindVertexArray(_noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.BindVertexArray(0);
        counts.DrawCalls++;
        counts.Triangles++;
    }
}
