namespace Knockabout.Engine;

/// <summary>When the drawing is lowered and raised again; the game reads it from its settings.</summary>
public sealed record QualityGovernorTuning
{
    /// <summary>Seconds of frames whose mean is judged at once.</summary>
    public double JudgeSeconds { get; init; } = 3;

    /// <summary>A mean frame longer than the display's frame times this is behind.</summary>
    public double BehindShare { get; init; } = 1.2;

    /// <summary>A mean frame no longer than the display's frame times this leaves room.</summary>
    public double RoomShare { get; init; } = 1.05;

    /// <summary>Seconds after a step that are not judged.</summary>
    public double SettleSeconds { get; init; } = 1;

    /// <summary>Seconds that frames must keep up before the first try at a higher step.</summary>
    public double RaiseAfterSeconds { get; init; } = 12;

    /// <summary>The longest that a step that failed before is waited for.</summary>
    public double LongestRaiseWaitSeconds { get; init; } = 192;

    /// <summary>A frame longer than this, in seconds, is a stall of loading or of the system, and is not counted.</summary>
    public double IgnoredFrameSeconds { get; init; } = 0.3;
}
