namespace Knockabout.Engine;

/// <summary>A date that moves with the frames, in a time zone equal to UTC, for runs that must repeat.</summary>
public sealed class SimulatedWallClock(DateTime start) : IWallClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(start, DateTimeKind.Utc);

    public DateTime LocalNow => DateTime.SpecifyKind(UtcNow, DateTimeKind.Local);

    public void Advance(TimeSpan time) => UtcNow += time;
}
