namespace Knockabout.Engine;

/// <summary>Turns a bus down by a few decibels while others sound, so that they are heard over it without a limiter.</summary>
internal sealed class Ducking(float decibels, AudioBus[] keys)
{
    // From a peak this far under full scale the bus starts to give way, and by the second it has given all it will.
    private const float Starts = -36;
    private const float Full = -18;

    private static readonly float Attack = Coefficient(0.005f);
    private static readonly float Recovery = Coefficient(0.3f);

    private float _level;

    /// <summary>Turns the bus's stretch down for as long, and as far, as the keys are loud in the same render.</summary>
    public void Apply(Span<float> mixed, int render)
    {
        for (var i = 0; i < mixed.Length; i += 2)
        {
            var peak = KeyPeak(i, render);
            _level += (peak - _level) * (peak > _level ? Attack : Recovery);
            var loudness = _level > 1e-5f ? 20 * MathF.Log10(_level) : Starts;
            var reduction = decibels * Math.Clamp((loudness - Starts) / (Full - Starts), 0, 1);
            var gain = MathF.Pow(10, -reduction / 20);
            mixed[i] *= gain;
            mixed[i + 1] *= gain;
        }
    }

    private float KeyPeak(int at, int render)
    {
        float left = 0, right = 0;
        foreach (var key in keys)
        {
            var stretch = key.MixedIn(render);
            if (stretch.IsEmpty)
                continue;
            left += stretch[at];
            right += stretch[at + 1];
        }
        return MathF.Max(MathF.Abs(left), MathF.Abs(right));
    }

    private static float Coefficient(float seconds) => 1 - MathF.Exp(-1 / (seconds * AudioClip.SampleRate));
}
