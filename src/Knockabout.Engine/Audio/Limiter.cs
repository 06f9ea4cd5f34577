namespace Knockabout.Engine;

/// <summary>Turns the whole mix down for a moment when many sounds land together, so that it never clips.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.95f;
    private const float Recovery = 1f / (0.15f * AudioClip.SampleRate);

    private float _gain = 1;

    /// <param name="gains">Empty, or one for each left and right pair, to be told the gain of each.</param>
    public void Apply(Span<float> stereo, Span<float> gains)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            _gain += (1 - _gain) * Recovery;
            var peak = MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1]));
            if (peak * _gain > Ceiling)
                _gain = Ceiling / peak;
            stereo[i] *= _gain;
            stereo[i + 1] *= _gain;
            if (!gains.IsEmpty)
                gains[i / 2] = _gain;
        }
    }
}
