namespace Knockabout.Content;

// From a signal to a clip. Every clip leaves here equally loud, so the volumes in the settings are the whole mix.
internal sealed partial class Signal
{
    private const float ClipLoudness = 0.22f;
    private const float Knee = 0.6f;
    private const float Ceiling = 0.92f;
    private const float Rumble = 30;

    /// <summary>A clip that is played once. What is longer than the given seconds is faded out.</summary>
    public static AudioClip Clip(string name, float seconds, Func<Signal> make) => new(name, seconds, buffer =>
    {
        var signal = make().HighPass(Rumble);
        Array.Resize(ref signal._samples, buffer.Length);
        signal.Faded(0.0005f, seconds / 8).MasterInto(buffer);
    });

    /// <summary>A clip that is played round and round. What rings on past its end is heard over its beginning.</summary>
    public static AudioClip Loop(string name, float seconds, Func<Signal> make) => new(name, seconds, buffer =>
    {
        var signal = make().HighPass(Rumble);
        for (var i = buffer.Length; i < signal._samples.Length; i++)
            signal._samples[i % buffer.Length] += signal._samples[i];
        Array.Resize(ref signal._samples, buffer.Length);
        signal.MasterInto(buffer);
    });

    /// <summary>Scales it so that its loudest tenth of a second has the given strength. Layers then mix by ratio.</summary>
    public Signal Levelled(float loudness = 1)
    {
        var window = Count(0.1f);
        double energy = 0, most = 1e-12;
        for (var i = 0; i < _samples.Length; i++)
        {
            var leaving = i < window ? 0 : _samples[i - window];
            energy += _samples[i] * _samples[i] - leaving * leaving;
            most = Math.Max(most, energy);
        }

        var gain = loudness / (float)Math.Sqrt(most / window);
        return Map((sample, _) => sample * gain);
    }

    private void MasterInto(float[] buffer) =>
        Levelled(ClipLoudness).Map((sample, _) => UnderCeiling(sample))._samples.CopyTo(buffer);

    private static float UnderCeiling(float sample)
    {
        const float Headroom = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + Headroom * MathF.Tanh(excess / Headroom), sample);
    }
}
