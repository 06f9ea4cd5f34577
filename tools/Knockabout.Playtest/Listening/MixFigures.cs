/*
 * Boils a recorded mix down to loudness figures and prints them as report lines. Measure adds the
 * effect buses into one signal, cuts that and the music into equal moments, and keeps those where
 * both are loud enough; the medians come from these alone. Peaks and limiter figures cover the
 * whole recording.
 */
namespace Knockabout.Playtest;

/// <summary>How a recorded stretch of the game's mix measures. Levels are in dBFS.</summary>
public sealed record MixFigures
{
    // A moment counts as busy when the effects and voices reach this, and as scored while the music reaches the other.
    private const double Busy = -35;
    private const double Scored = -60;
    private const float MomentSeconds = 0.1f;
    /// <summary>
    /// In dB of gain reduction. Lines spells out this limit and the length of a moment as fixed
    /// text, so a change here needs one there.
    /// </summary>
    private const double Reduced = 0.5;

    public double Seconds { get; init; }
    public double PeakBeforeLimiter { get; init; }
    public double PeakAfterLimiter { get; init; }
    public double MostReduction { get; init; }

    /// <summary>In percent of the recording.</summary>
    public double ShareReduced { get; init; }

    public int BusyMoments { get; init; }
    public double MedianEffects { get; init; }
    public double MedianMusic { get; init; }

    /// <summary>The median, over the busy moments with music, of how far the effects stand above it.</summary>
    public double EffectsOverMusic { get; init; }

    public static MixFigures Measure(MixRecording recording, AudioBus music, params AudioBus[] effects)
    {
        var reductions = recording.LimiterGain.Select(gain => -Level.Decibels(gain)).ToArray();
        // Sized by the unlimited mix, so no effect bus may hold more samples than that.
        var effectSum = new float[recording.Unlimited.Count];
        foreach (var bus in effects)
        {
            var samples = recording.Of(bus);
            for (var i = 0; i < samples.Count; i++)
                effectSum[i] += samples[i];
        }

        // Left and right samples alternate, hence two floats per frame. The whole-number division
        // below drops a tail shorter than a moment.
        var moment = 2 * (int)(MomentSeconds * AudioClip.SampleRate);
        var scored = recording.Of(music);
        var moments = Enumerable.Range(0, effectSum.Length / moment)
            .Select(i => (Effects: Level.Rms(effectSum, i * moment, moment), Music: Level.Rms(scored, i * moment, moment)))
            .Where(each => each.Effects > Busy && each.Music > Scored)
            .ToArray();
        // The last median is taken over differences, not between medians: effects of -20, -10 and
        // -30 over music of -30, -40 and -35 give 10, though their medians lie 15 apart.
        return new()
        {
            Seconds = recording.LimiterGain.Count / (double)AudioClip.SampleRate,
            PeakBeforeLimiter = Level.Peak(recording.Unlimited),
            PeakAfterLimiter = Level.Peak(recording.Heard),
            MostReduction = reductions.DefaultIfEmpty().Max(),
            ShareReduced = 100.0 * reductions.Count(reduction => reduction > Reduced) / Math.Max(1, reductions.Length),
            BusyMoments = moments.Length,
            MedianEffects = Median(moments.Select(each => each.Effects)),
            MedianMusic = Median(moments.Select(each => each.Music)),
            EffectsOverMusic = Median(moments.Select(each => each.Effects - each.Music)),
        };
    }

    public IEnumerable<string> Lines()
    {
        yield return $"mix seconds                    {Seconds,7:0.0}";
        yield return $"peak before the limiter        {PeakBeforeLimiter,7:0.0} dBFS";
        yield return $"peak after the limiter         {PeakAfterLimiter,7:0.0} dBFS";
        yield return $"most gain reduction            {MostReduction,7:0.0} dB";
        yield return $"share with reduction > 0.5 dB  {ShareReduced,7:0.00} %";
        yield return $"busy 100 ms moments with music {BusyMoments,7}";
        yield return $"median effects in them         {MedianEffects,7:0.0} dBFS RMS";
        yield return $"median music in them          {MedianMusic,7:0.0} dBFS RMS";
        yield return $"median effects over music      {EffectsOverMusic,7:0.0} dB";
    }

    private static double Median(IEnumerable<double> values)
    {
        double[] sorted = [.. values.Order()];
        // An even count gives the upper of the middle two: 1, 2, 3, 4 yields 3. With no busy
        // moment the figure is NaN, which cannot pass for a level.
        return sorted.Length == 0 ? double.NaN : sorted[sorted.Length / 2];
    }
}
