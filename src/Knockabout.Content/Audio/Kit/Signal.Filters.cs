namespace Knockabout.Content;

// Tone colour and space.
internal sealed partial class Signal
{
    private const float Flat = 0.707f;

    public Signal LowPass(Sweep cutoff, float resonance = Flat) => Filter(cutoff, resonance, keep: Vector3.UnitX);

    public Signal BandPass(Sweep centre, float resonance) => Filter(centre, resonance, keep: Vector3.UnitY);

    public Signal HighPass(Sweep cutoff) => Filter(cutoff, Flat, keep: Vector3.UnitZ);

    /// <summary>Adds the echoes of a room that falls silent after the given seconds.</summary>
    public Signal InRoom(float seconds, float wetness)
    {
        Lengthen(_samples.Length + Count(seconds));
        var echoes = new Signal(_samples.Length * Step);
        // Delays without a common factor, so that the echoes never line up into a note.
        foreach (var delay in (int[])[1051, 1277, 1489, 1663, 1913, 2203])
        {
            var feedback = MathF.Pow(0.001f, delay * Step / seconds);
            var line = new float[delay];
            float dulled = 0;
            for (int i = 0, slot = 0; i < _samples.Length; i++, slot = slot + 1 == delay ? 0 : slot + 1)
            {
                dulled += (line[slot] - dulled) * 0.6f;
                echoes._samples[i] += dulled;
                line[slot] = _samples[i] + dulled * feedback;
            }
        }
        return With(echoes.Smeared(211).Smeared(557).HighPass(250), wetness / 3);
    }

    // Spreads each click out in time and leaves the tone as it is.
    private Signal Smeared(int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (var i = 0; i < _samples.Length; i++)
        {
            var delayed = line[i % delay];
            line[i % delay] = _samples[i] + delayed * Feedback;
            _samples[i] = delayed - line[i % delay] * Feedback;
        }
        return this;
    }

    /// <summary>A state-variable filter, which stays stable however fast it is swept.</summary>
    /// <param name="keep">How much of the lows, the band and the highs comes out.</param>
    private Signal Filter(Sweep frequency, float resonance, Vector3 keep)
    {
        const int RetuneEvery = 16;
        var damping = 1 / resonance;
        float tuning = 0, bandState = 0, lowState = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            if (i % RetuneEvery == 0)
                tuning = MathF.Tan(MathF.PI * MathF.Min(frequency.At(i * Step) * Step, 0.45f));
            var high = (_samples[i] - (damping + tuning) * bandState - lowState) / (1 + tuning * (damping + tuning));
            var band = tuning * high + bandState;
            var low = tuning * band + lowState;
            bandState = band + tuning * high;
            lowState = low + tuning * band;
            _samples[i] = Vector3.Dot(keep, new(low, band * damping, high));
        }
        return this;
    }
}
