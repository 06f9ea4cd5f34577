namespace Knockabout.Engine;

/// <summary>The state behind <see cref="Clock"/>.</summary>
internal sealed class FrameTime(IWallClock wall)
{
    public IWallClock Wall { get; } = wall;
    public float Scale { get; set; } = 1;
    public float FixedStep { get; set; } = 0.02f;
    public bool InStep { get; set; }
    public int Frame { get; private set; }
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Time { get; private set; }
    public double UnscaledTime { get; private set; }

    public void BeginFrame(float realSeconds, float longestFrame)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, longestFrame) * Scale;
        Time += Delta;
        UnscaledTime += realSeconds;
        (Wall as SimulatedWallClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
    }
}
