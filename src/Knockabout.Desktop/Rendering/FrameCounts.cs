using System.Diagnostics;
using System.Globalization;

namespace Knockabout.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public sealed class FrameCounts
{
    // A call that takes this long has had the driver compile for it, or waited for the machine.
    private static readonly TimeSpan SlowCall = TimeSpan.FromMilliseconds(20);

    public int DrawCalls { get; set; }
    public int Triangles { get; set; }

    /// <summary>
    /// Widget sprites (texts, icons, plates) painted for the first time, and the time the frame spent on them: painting
    /// them, waiting for those painted aside, putting them in the atlas.
    /// </summary>
    public (int Count, TimeSpan Time) SpritesPainted { get; set; }

    /// <summary>The time other threads spent painting sprites while the world was drawn.</summary>
    public TimeSpan SpritesPaintedAside { get; set; }

    /// <summary>Pictures of models drawn or read back for the first time, and the time that took.</summary>
    public (int Count, TimeSpan Time) PicturesMade { get; set; }

    /// <summary>Vertices of meshes sent to the graphics card, as when a mesh is first seen or the store starts afresh.</summary>
    public int VerticesSent { get; set; }

    /// <summary>
    /// How long the frame took to hand the world, then the widgets, to the driver. A software driver compiles for a way
    /// of drawing on the thread that first draws it, so a frame whose drawing ran long says here which half it was.
    /// </summary>
    public (TimeSpan World, TimeSpan Widgets) Halves { get; set; }

    /// <summary>Rows of the item table that the last scene drawn read.</summary>
    public int ItemRows { get; set; }

    /// <summary>For the start trace: the draw calls of the world that kept the driver long, and what they drew.</summary>
    public List<string> SlowCalls { get; } = [];

    public void Clear()
    {
        (DrawCalls, Triangles, SpritesPainted, SpritesPaintedAside, PicturesMade, VerticesSent) = (0, 0, default, default, default, 0);
        Halves = default;
        SlowCalls.Clear();
    }

    /// <summary>Adds something that was made in this frame.</summary>
    public static (int Count, TimeSpan Time) Add((int Count, TimeSpan Time) made, long since) =>
        (made.Count + 1, made.Time + Stopwatch.GetElapsedTime(since));

    /// <summary>Notes a draw call of the world that took long, when the start trace is on.</summary>
    /// <param name="since">When the call began, as a <see cref="Stopwatch"/> timestamp.</param>
    internal void NoteCall(long since, in Stroke first, int strokes, in DrawingWay way)
    {
        if (!StartTrace.Enabled || Stopwatch.GetElapsedTime(since) is var took && took <= SlowCall)
            return;

        SlowCalls.Add(string.Create(CultureInfo.InvariantCulture,
            $"{way} ({ItemRows} item rows, {strokes} strokes from slot {first.At.Slot}, picture {first.Picture?.GetType().Name ?? "none"}, "
            + $"{(first.Outline is null ? "no outline" : "outlined")}) {took.TotalMilliseconds:F0} ms"));
    }
}
