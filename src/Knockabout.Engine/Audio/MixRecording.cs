namespace Knockabout.Engine;

/// <summary>
/// Keeps what a mixer renders, stage by stage, so that a mix can be measured without speakers. All but the gain are
/// interleaved stereo.
/// </summary>
public sealed class MixRecording
{
    private readonly Dictionary<AudioBus, List<float>> _buses = [];

    /// <summary>The sum of all buses, before the limiter.</summary>
    public List<float> Unlimited { get; } = [];

    /// <summary>What leaves the mixer.</summary>
    public List<float> Heard { get; } = [];

    /// <summary>The limiter's gain, one for each left and right pair.</summary>
    public List<float> LimiterGain { get; } = [];

    /// <summary>What a named bus added to the sum; silence while none of its voices played.</summary>
    public IReadOnlyList<float> Of(AudioBus bus) => _buses.TryGetValue(bus, out var samples) ? samples : [];

    public void Clear()
    {
        Unlimited.Clear();
        Heard.Clear();
        LimiterGain.Clear();
        _buses.Clear();
    }

    internal void AddBus(AudioBus bus, ReadOnlySpan<float> mixed, int length)
    {
        if (!_buses.TryGetValue(bus, out var samples))
            _buses[bus] = samples = [.. new float[Unlimited.Count]];
        if (mixed.IsEmpty)
            samples.AddRange(new float[length]);
        else
            samples.AddRange(mixed);
    }
}
