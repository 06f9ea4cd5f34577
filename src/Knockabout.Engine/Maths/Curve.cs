/*
 * Evaluates a cubic between the two keys around a time, taking the slope at each key from its
 * neighbouring chords. Keys must come in ascending time.
 */
namespace Knockabout.Engine;

/// <summary>A value over time that passes smoothly through its keys without overshooting, and is flat outside them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : IShared
{
    public static readonly Curve Linear = new((0, 0), (1, 1));
    public static readonly Curve Arch = new((0, 0), (0.5f, 1), (1, 0));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        if (time >= keys[^1].Time)
            return keys[^1].Value;

        // The returns above leave a time strictly between the first and last key, so the search
        // stays in bounds and span is above zero.
        var i = 0;
        while (keys[i + 1].Time < time)
            i++;

        var span = keys[i + 1].Time - keys[i].Time;
        var t = (time - keys[i].Time) / span;
        // Adds the key slopes to the smooth step: for Linear at 0.25, 0.15625 + 0.09375 gives
        // 0.25.
        var bend = t * (1 - t) * span * ((1 - t) * Slope(i) - t * Slope(i + 1));
        return Maths.Lerp(keys[i].Value, keys[i + 1].Value, Maths.SmoothStep(t)) + bend;
    }

    private float Slope(int i)
    {
        var before = Chord(Math.Max(i - 1, 0));
        var after = Chord(Math.Min(i, keys.Length - 2));
        // Harmonic mean of both chords, or 0 where they change sign or one is level, so Arch is
        // flat at its peak.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Chord(int i) => (keys[i + 1].Value - keys[i].Value) / MathF.Max(keys[i + 1].Time - keys[i].Time, 1e-6f);
}
