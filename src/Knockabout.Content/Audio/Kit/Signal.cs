namespace Knockabout.Content;

/// <summary>A stretch of sound in the making. It starts as a tone or as noise; each call changes it and hands it on.</summary>
internal sealed partial class Signal
{
    private const int Rate = AudioClip.SampleRate;
    private const float Step = 1f / Rate;

    private float[] _samples;

    private Signal(float seconds) => _samples = new float[Count(seconds)];

    public static Signal Silence(float seconds = 0) => new(seconds);

    public static Signal Sine(float seconds, Sweep pitch) => Tone(seconds, pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Saw(float seconds, Sweep pitch) => Tone(seconds, pitch, Ramp);

    public static Signal Square(float seconds, Sweep pitch) =>
        Tone(seconds, pitch, (phase, stride) => Ramp(phase, stride) - Ramp((phase + 0.5f) % 1, stride));

    /// <summary>The same seed always gives the same hiss.</summary>
    public static Signal Noise(float seconds, int seed = 0)
    {
        var state = (uint)seed * 2654435761 + 1;
        return new Signal(seconds).Map((_, _) => (int)(state = state * 1664525 + 1013904223) / (float)int.MaxValue);
    }

    /// <summary>Sparse clicks of uneven strength: sparks, splinters, applause.</summary>
    public static Signal Crackle(float seconds, float clicksPerSecond, int seed = 0)
    {
        var chance = clicksPerSecond * Step;
        return Noise(seconds, seed).Map((sample, _) => MathF.Abs(sample) < chance ? sample / chance : 0);
    }

    /// <summary>Something struck. Overtones are multiples of the pitch; the higher they are, the sooner they die.</summary>
    public static Signal Struck(float pitch, float halfLife, params (float Ratio, float Level)[] overtones)
    {
        const int HalfLivesHeard = 8;
        var sum = Silence();
        foreach (var (ratio, level) in overtones.Prepend((1, 1)).Where(each => each.Item1 * pitch < Rate / 3f))
            sum.With(Sine(halfLife / ratio * HalfLivesHeard, pitch * ratio).Decaying(halfLife / ratio), level);
        return sum;
    }

    /// <summary>Mixes another signal in, growing to hold it.</summary>
    public Signal With(Signal layer, float gain = 1, float at = 0)
    {
        var start = Count(at);
        Lengthen(start + layer._samples.Length);
        for (var i = 0; i < layer._samples.Length; i++)
            _samples[start + i] += layer._samples[i] * gain;
        return this;
    }

    public Signal Delayed(float seconds) => Silence().With(this, at: seconds);

    /// <summary>Fades in over the first seconds and out over the last.</summary>
    public Signal Faded(float attack, float release)
    {
        var length = _samples.Length * Step;
        return Map((sample, time) => sample * MathF.Min(time / attack, 1) * Maths.SmoothStep((length - time) / release));
    }

    public Signal Decaying(float halfLife) => Map((sample, time) => sample * float.Exp2(-time / halfLife)).Faded(0.001f, 0.01f);

    public Signal Trembling(float rate, float depth) =>
        Map((sample, time) => sample * (1 - depth * (0.5f - 0.5f * MathF.Cos(MathF.Tau * rate * time))));

    /// <summary>Rounds off the peaks, which thickens a sound and lets small speakers hint at its bass.</summary>
    public Signal Driven(float amount) => Map((sample, _) => MathF.Tanh(sample * amount));

    private static int Count(float seconds) => (int)MathF.Round(seconds * Rate);

    private static Signal Tone(float seconds, Sweep pitch, Func<float, float, float> shape)
    {
        float phase = 0;
        return new Signal(seconds).Map((_, time) =>
        {
            var stride = pitch.At(time) * Step;
            phase = (phase + stride) % 1;
            return shape(phase, stride);
        });
    }

    // The jump is spread over the two samples beside it; a sheer one would alias into a sour whistle.
    private static float Ramp(float phase, float stride)
    {
        var after = MathF.Max(1 - phase / stride, 0);
        var before = MathF.Max(1 - (1 - phase) / stride, 0);
        return 2 * phase - 1 + after * after - before * before;
    }

    private void Lengthen(int count) => Array.Resize(ref _samples, Math.Max(_samples.Length, count));

    private Signal Map(Func<float, float, float> change)
    {
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] = change(_samples[i], i * Step);
        return this;
    }
}
