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
    public int Sixtieths { get; private set; }

    // What is left over of the sixtieths that frames have covered, give or take a quarter of one.
    private float _sixtiethsOwed;

    public void BeginFrame(float realSeconds, float longestFrame)
    {
        Frame++;
        UnscaledDelta = realSeconds;
        Delta = MathF.Min(realSeconds, longestFrame) * Scale;
        Time += Delta;
        UnscaledTime += realSeconds;
        // A frame that comes a little early or late still counts as one at sixty a second.
        _sixtiethsOwed += MathF.Min(realSeconds, longestFrame) * 60;
        Sixtieths = (int)MathF.Floor(_sixtiethsOwed + 0.25f);
        _sixtiethsOwed -= Sixtieths;
        (Wall as SimulatedWallClock)?.Advance(TimeSpan.FromSeconds(realSeconds));
    }
}
