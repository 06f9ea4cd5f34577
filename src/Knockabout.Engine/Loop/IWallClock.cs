namespace Knockabout.Engine;

/// <summary>Where the date comes from.</summary>
public interface IWallClock
{
    DateTime UtcNow { get; }

    DateTime LocalNow { get; }
}
