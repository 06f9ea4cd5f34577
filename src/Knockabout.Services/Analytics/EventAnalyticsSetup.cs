namespace Knockabout.Services;

/// <summary>What the analytics service is activated with. Not a record, so that its text form never shows the key.</summary>
public sealed class EventAnalyticsSetup
{
    public required string Key { get; init; }
    public string? UserId { get; init; }
    public TimeSpan SessionTimeout { get; init; }
    public bool ReportsCrashes { get; init; }
    public bool TracksLocation { get; init; }
    public bool Logging { get; init; }
    public bool SendsData { get; init; }

    /// <summary>The game was played before the service first saw it.</summary>
    public bool IsUpdate { get; init; }
}
