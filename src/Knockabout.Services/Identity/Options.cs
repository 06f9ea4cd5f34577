namespace Knockabout.Services;

/// <summary>How hard <see cref="ApplicationIdentity"/> tries before it falls back.</summary>
public sealed record Options(TimeSpan Timeout, CancellationToken Token, TimeSpan RetryInterval, int RetryAttempts)
{
    public Options() : this(TimeSpan.FromMilliseconds(500), CancellationToken.None, TimeSpan.FromMilliseconds(100), 3)
    {
    }
}
