namespace Knockabout.Playtest;

/// <summary>Levels of a stretch of samples, in decibels against full scale.</summary>
public static class Level
{
    public const double Silent = -120;

    public static double Decibels(double amplitude) => amplitude > 1e-6 ? 20 * Math.Log10(amplitude) : Silent;

    public static double Peak(IEnumerable<float> samples) => Decibels(samples.Select(MathF.Abs).DefaultIfEmpty().Max());

    public static double Rms(IReadOnlyList<float> samples, int start = 0, int count = -1)
    {
        count = count < 0 ? samples.Count - start : Math.Min(count, samples.Count - start);
        double sum = 0;
        for (var i = start; i < start + count; i++)
            sum += samples[i] * samples[i];
        return count > 0 ? Decibels(Math.Sqrt(sum / count)) : Silent;
    }

    /// <summary>The strongest stretch of the given seconds, as RMS: how loud a sound is at its loudest.</summary>
    public static double Loudest(IReadOnlyList<float> samples, float seconds = 0.1f)
    {
        var window = Math.Min((int)(seconds * AudioClip.SampleRate), samples.Count);
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Count; i++)
        {
            energy += samples[i] * samples[i] - (i >= window ? samples[i - window] * samples[i - window] : 0);
            most = Math.Max(most, energy);
        }
        return window > 0 ? Decibels(Math.Sqrt(most / window)) : Silent;
    }

    /// <summary>
    /// Seconds until the sound stays more than the given decibels under its loudest five milliseconds: how long it rings.
    /// </summary>
    public static double Ringing(IReadOnlyList<float> samples, double below)
    {
        var step = AudioClip.SampleRate / 200;
        double[] levels = [.. Enumerable.Range(0, samples.Count / step).Select(i => Rms(samples, i * step, step))];
        if (levels.Length == 0)
            return 0;

        var limit = levels.Max() - below;
        var last = Array.FindLastIndex(levels, level => level > limit);
        return (last + 1) * step / (double)AudioClip.SampleRate;
    }
}
