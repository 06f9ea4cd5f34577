/*
 * Cuts a sound down to its low or high part: a factory turns a cutoff into coefficients, and
 * Through passes the samples along the chain, one filter after another. A filter remembers its
 * last two inputs and outputs, so each pass needs new ones.
 */
namespace Knockabout.Playtest;

/// <summary>A second-order filter, to split a sound into the bands that ears and small speakers treat apart.</summary>
internal sealed class Biquad
{
    private readonly float _b0, _b1, _b2, _a1, _a2;
    private float _x1, _x2, _y1, _y2;

    /// <summary>
    /// Dividing by a0 here lets Next do without it.
    /// </summary>
    private Biquad(double b0, double b1, double b2, double a0, double a1, double a2) =>
        (_b0, _b1, _b2, _a1, _a2) = ((float)(b0 / a0), (float)(b1 / a0), (float)(b2 / a0), (float)(a1 / a0), (float)(a2 / a0));

    public static Biquad LowPass(float hertz) => Make(hertz, (cos, _) => ((1 - cos) / 2, 1 - cos, (1 - cos) / 2));

    /// <summary>
    /// These sum to zero, so a constant offset dies away; the low-pass lets it through at gain 1.
    /// </summary>
    public static Biquad HighPass(float hertz) => Make(hertz, (cos, _) => ((1 + cos) / 2, -(1 + cos), (1 + cos) / 2));

    /// <summary>The samples through the filter, as a new array.</summary>
    public static float[] Through(IReadOnlyList<float> samples, params Biquad[] chain)
    {
        var output = samples.ToArray();
        foreach (var filter in chain)
        {
            for (var i = 0; i < output.Length; i++)
                output[i] = filter.Next(output[i]);
        }
        return output;
    }

    private static Biquad Make(float hertz, Func<double, double, (double B0, double B1, double B2)> numerator)
    {
        var omega = 2 * Math.PI * hertz / AudioClip.SampleRate;
        // With a Q of 0.7071 one filter is 3 dB down at the cutoff, and two in a chain 6 dB.
        var alpha = Math.Sin(omega) / (2 * 0.7071);
        var cos = Math.Cos(omega);
        var (b0, b1, b2) = numerator(cos, alpha);
        return new(b0, b1, b2, 1 + alpha, -2 * cos, 1 - alpha);
    }

    private float Next(float x)
    {
        var y = _b0 * x + _b1 * _x1 + _b2 * _x2 - _a1 * _y1 - _a2 * _y2;
        (_x2, _x1, _y2, _y1) = (_x1, x, _y1, y);
        return y;
    }
}
