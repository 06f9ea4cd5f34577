namespace Knockabout.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }
}
