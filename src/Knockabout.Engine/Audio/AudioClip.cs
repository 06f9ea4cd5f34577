namespace Knockabout.Engine;

/// <summary>
/// A mono sound that is synthesised when it is first heard. Its length is known beforehand, so a run that nobody listens
/// to never pays for it.
/// </summary>
public sealed class AudioClip : Asset
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> _samples;

    /// <param name="synthesize">
    /// Fills the silent buffer with values in -1..1. May run on any thread, so it must not touch the world.
    /// </param>
    public AudioClip(string name, float seconds, Action<float[]> synthesize)
    {
        Name = name;
        Seconds = seconds;
        _samples = new(() =>
        {
            var buffer = new float[Math.Max(1, (int)MathF.Round(seconds * SampleRate))];
            synthesize(buffer);
            return buffer;
        });
    }

    public float Seconds { get; }

    public ReadOnlySpan<float> Samples => _samples.Value;

    internal bool IsReady => _samples.IsValueCreated;

    /// <summary>Synthesises off the game's thread: a tune takes far longer than a frame.</summary>
    internal void Prepare()
    {
        if (!IsReady)
            Task.Run(() => _samples.Value).Forget();
    }
}
