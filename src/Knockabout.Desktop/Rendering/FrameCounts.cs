namespace Knockabout.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameCounts
{
    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>Widget sprites (texts, icons, plates) painted for the first time, and the time that took.</summary>
    public (int Count, TimeSpan Time) SpritesPainted { get; set; }

    /// <summary>Pictures of models drawn or read back for the first time, and the time that took.</summary>
    public (int Count, TimeSpan Time) PicturesMade { get; set; }

    /// <summary>Vertices of meshes sent to the graphics card, as when a mesh is first seen or the store starts afresh.</summary>
    public int VerticesSent { get; set; }

    public void Clear() => (DrawCalls, Triangles, SpritesPainted, PicturesMade, VerticesSent) = (0, 0, default, default, 0);

    /// <summary>Adds something that was made in this frame.</summary>
    public static (int Count, TimeSpan Time) Add((int Count, TimeSpan Time) made, long since) =>
        (made.Count + 1, made.Time + System.Diagnostics.Stopwatch.GetElapsedTime(since));
}
