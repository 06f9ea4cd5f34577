namespace Knockabout.Engine;

/// <summary>
/// Holds the whole mix under its ceiling. It hears each moment a few milliseconds before letting it out, so it has
/// already turned down when a hit arrives, and no transient gets past. A mix with headroom never wakes it.
/// </summary>
internal sealed class Limiter
{
    /// <summary>One decibel under full scale, so that a speaker's own converter never clips either.</summary>
    public const float Ceiling = 0.891f;

    /// <summary>In pairs of samples: about three milliseconds, short enough that nobody hears it late.</summary>
    public const int LookAhead = 128;

    // Slow enough that it never pumps, quick enough that the music is back before the next hit.
    private static readonly float Release = 1 - MathF.Exp(-1 / (0.08f * AudioClip.SampleRate));

    private readonly float[] _delayed = new float[2 * LookAhead];
    private readonly float[] _needed = new float[LookAhead];
    private readonly float[] _smoothed = new float[LookAhead];
    private int _slot;
    private float _heldLowest = 1;
    private int _heldFor;
    private float _released = 1;
    private double _smoothedSum = LookAhead;

    public Limiter()
    {
        Array.Fill(_needed, 1);
        Array.Fill(_smoothed, 1);
    }

    /// <param name="gains">Empty, or one for each left and right pair, to be told the gain of each.</param>
    public void Apply(Span<float> stereo, Span<float> gains)
    {
        for (var i = 0; i < stereo.Length; i += 2)
        {
            var gain = GainAfter(stereo[i], stereo[i + 1]);
            (_delayed[2 * _slot], _delayed[2 * _slot + 1]) = (stereo[i], stereo[i + 1]);
            // The pair that leaves is the oldest the look-ahead has heard. Rounding is all that the clamp ever catches.
            var leaving = 2 * ((_slot + 1) % LookAhead);
            stereo[i] = Math.Clamp(_delayed[leaving] * gain, -Ceiling, Ceiling);
            stereo[i + 1] = Math.Clamp(_delayed[leaving + 1] * gain, -Ceiling, Ceiling);
            if (!gains.IsEmpty)
                gains[i / 2] = gain;
        }
    }

    // Hears one more pair and gives the gain for the oldest. The lowest gain needed over the look-ahead is held for as
    // long as that, then averaged over as long again: the gain glides down, and is there by the time the peak leaves.
    private float GainAfter(float left, float right)
    {
        _slot = (_slot + 1) % LookAhead;
        var peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
        var needed = peak > Ceiling ? Ceiling / peak : 1;
        _needed[_slot] = needed;

        if (needed <= _heldLowest)
            (_heldLowest, _heldFor) = (needed, 0);
        else if (++_heldFor >= LookAhead)
            HoldLowestHeard();

        _released = MathF.Min(_heldLowest, _released + (1 - _released) * Release);
        _smoothedSum += _released - _smoothed[_slot];
        _smoothed[_slot] = _released;
        return (float)(_smoothedSum / LookAhead);
    }

    private void HoldLowestHeard()
    {
        var lowest = Array.IndexOf(_needed, _needed.Min());
        _heldLowest = _needed[lowest];
        _heldFor = (_slot - lowest + LookAhead) % LookAhead;
    }
}
