namespace Knockabout.Desktop;

/// <summary>A fragment shader run over the whole viewport, at the far end of the depth range.</summary>
internal sealed unsafe class ScreenShader(FrameCounts counts, string file)
{
    private readonly ShaderProgram program = new("screen.vert", file);
    private readonly uint noVertices = Gl.Create(Gl.GenVertexArrays);

    public void Draw()
    {
        program.Use();
        Gl.BindVertexArray(noVertices);
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        Gl.BindVertexArray(0);
        counts.DrawCalls++;
        counts.Triangles++;
    }
}
