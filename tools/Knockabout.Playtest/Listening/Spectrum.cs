/*
 * Measures how a sound's energy is spread over frequency. The constructor pads the samples to a
 * power of two, runs them through a Fourier transform and keeps the power of each bin; Share and
 * Centroid then only sum over these. Both return ratios, so the transform's lack of scaling
 * cancels out, and both give 0 for silence.
 */
using System.Numerics;

namespace Knockabout.Playtest;

/// <summary>Where a sound's energy lies in frequency, over its whole length.</summary>
internal sealed class Spectrum
{
    private readonly double[] _power;
    private readonly double _hertzPerBin;

    public Spectrum(IReadOnlyList<float> samples)
    {
        // Transform needs a power of two: 3 samples become 4 bins, the last left at zero, and an
        // empty sound gets 2.
        var size = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(samples.Count, 2));
        var bins = new Complex[size];
        for (var i = 0; i < samples.Count; i++)
            bins[i] = samples[i];
        Transform(bins);
        // For real input the upper half mirrors the lower, so it would add nothing.
        _power = [.. bins.Take(size / 2).Select(bin => bin.Magnitude * bin.Magnitude)];
        _hertzPerBin = (double)AudioClip.SampleRate / size;
    }

    /// <summary>The share of the energy between the two frequencies.</summary>
    public double Share(double from, double to)
    {
        var total = _power.Sum();
        // The lower bound counts and the upper does not, so bands that meet share no bin.
        var inside = _power.Where((_, bin) => bin * _hertzPerBin >= from && bin * _hertzPerBin < to).Sum();
        return total > 0 ? inside / total : 0;
    }

    /// <summary>The energy's centre of mass, in hertz: where a sound sits from dull to bright.</summary>
    public double Centroid()
    {
        var total = _power.Sum();
        return total > 0 ? _power.Select((power, bin) => power * bin * _hertzPerBin).Sum() / total : 0;
    }

    // In place, radix two.
    private static void Transform(Complex[] values)
    {
        // Sorts the values into bit-reversed order, with j counting in reverse: for 8 values it
        // swaps 1 with 4 and 3 with 6. Without the test of i against j each pair would be swapped
        // back.
        for (int i = 1, j = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (values[i], values[j]) = (values[j], values[i]);
        }

        for (var length = 2; length <= values.Length; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var start = 0; start < values.Length; start += length)
            {
                Complex twiddle = 1;
                for (var k = 0; k < length / 2; k++, twiddle *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + length / 2] * twiddle);
                    values[start + k] = even + odd;
                    values[start + k + length / 2] = even - odd;
                }
            }
        }
    }
}
