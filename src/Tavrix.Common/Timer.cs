namespace Tavrix.Common;

/// <summary>A span of wall-clock time that starts when it is made.</summary>
public sealed class Timer
{
    private readonly TimeProvider _clock;
    private readonly TimeSpan _duration;
    private DateTimeOffset _threshold;

    public Timer(TimeSpan duration, TimeProvider? clock = null)
    {
        _clock = clock ?? TimeProvider.System;
        _duration = duration;
        Reset();
    }

    public bool IsWorking => _clock.GetUtcNow() < _threshold;

    public bool IsElapsed => !IsWorking;

    public void Reset() => _threshold = _clock.GetUtcNow() + _duration;
}
