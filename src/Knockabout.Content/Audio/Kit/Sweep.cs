namespace Knockabout.Content;

/// <summary>A frequency that may change over the seconds of a sound. A plain number is one that does not.</summary>
internal readonly record struct Sweep(Func<float, float> At)
{
    public static implicit operator Sweep(float hertz) => new(_ => hertz);

    public static Sweep operator *(Sweep sweep, float factor) => new(time => sweep.At(time) * factor);

    /// <summary>Passes the stops at even intervals, at an even musical pace, and stays on the last.</summary>
    public static Sweep Through(float seconds, params float[] stops) => new(time =>
    {
        var place = MathF.Min(time / seconds, 1) * (stops.Length - 1);
        var passed = Math.Min((int)place, stops.Length - 2);
        return stops[passed] * MathF.Pow(stops[passed + 1] / stops[passed], place - passed);
    });

    /// <summary>Falls fast at first and then settles, as a struck skin does.</summary>
    public static Sweep Drop(float from, float to, float halfLife) =>
        new(time => to + (from - to) * float.Exp2(-time / halfLife));

    /// <param name="depth">As a share of the frequency.</param>
    /// <param name="onset">The seconds over which the wobble grows to its full depth.</param>
    public Sweep Wobbling(float rate, float depth, float onset = 0.01f)
    {
        var steady = At;
        return new(time => steady(time) * (1 + depth * MathF.Min(time / onset, 1) * MathF.Sin(MathF.Tau * rate * time)));
    }
}
