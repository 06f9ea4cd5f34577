namespace Tavrix.Common.Expiration;

/// <summary>Expires a span of time after it is made.</summary>
public sealed class Lifetime(TimeSpan lifetime, TimeProvider? clock = null) : IExpiration
{
    private readonly Timer _timer = new(lifetime, clock);

    public bool IsExpired => _timer.IsElapsed;
}
