namespace Tavrix.Common.Availability;

/// <summary>Available for a span of time. After that it is undefined, not unavailable.</summary>
public sealed class Temporary(TimeSpan lifetime, TimeProvider? clock = null) : IAvailability
{
    private readonly Timer _expiration = new(lifetime, clock);

    public bool IsUndefined => _expiration.IsElapsed;

    public bool IsAvailable => _expiration.IsWorking;
}
