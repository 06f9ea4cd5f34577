/*
 * Builds instruments from tones and noise, as functions that fit the Instrument delegate. A Line
 * pairs one with a pattern; Tune.Play calls it with a note's pitch and length, levels the result
 * and reuses it for equal notes. Overall loudness set here is therefore lost and the balance
 * between layers counts, except ahead of Driven, whose rounding depends on level. Signals change
 * in place, so the order of calls in a chain matters.
 */
using static Knockabout.Content.Signal;

namespace Knockabout.Content;

/// <summary>The instruments of the themes and the jingles.</summary>
internal static class Band
{
    /// <summary>
    /// The length goes unused: Struck lets the pitch ring for 8 half-lives, 0.88 s, while the
    /// overtone at 4 times the pitch halves every 0.0275 s.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Struck(hertz, 0.11f, (2, 0.12f), (4, 0.45f), (9.2f, 0.15f)).With(Noise(0.02f).BandPass(2200, 2).Decaying(0.003f), 0.5f);

    public static Signal Chime(float hertz, float seconds) => Struck(hertz, 0.16f, (2, 0.35f), (3, 0.2f), (5.4f, 0.12f));

    public static Signal Whistle(float hertz, float seconds)
    {
        var pitch = Sweep.Drop(hertz * 0.95f, hertz, 0.012f).Wobbling(5.6f, 0.009f, onset: 0.35f);
        return Sine(seconds, pitch)
            .With(Sine(seconds, pitch * 2), 0.14f)
            .With(Noise(seconds).BandPass(hertz * 2, 6), 0.2f)
            .Faded(0.025f, 0.06f);
    }

    /// <summary>
    /// The extra 0.1 s outlasts the 0.08 s release, so the fade begins only after the written
    /// length has passed.
    /// </summary>
    public static Signal Ukulele(float hertz, float seconds) =>
        Saw(seconds + 0.1f, hertz).LowPass(Sweep.Drop(hertz * 11, hertz * 2, 0.035f)).Decaying(0.1f).Faded(0.002f, 0.08f);

    public static Signal Brass(float hertz, float seconds)
    {
        var pitch = Sweep.Drop(hertz * 0.97f, hertz, 0.012f).Wobbling(6, 0.007f, onset: 0.3f);
        // The second saw is 0.5% sharp, so at 440 Hz the pair beats about twice a second.
        return Saw(seconds + 0.03f, pitch)
            .With(Saw(seconds + 0.03f, pitch * 1.005f), 0.5f)
            .LowPass(Sweep.Through(0.16f, hertz * 2, hertz * 9, hertz * 7, hertz * 5.5f), 1.1f)
            .Faded(0.008f, 0.05f);
    }

    /// <summary>A trombone whose mute opens and closes over each note.</summary>
    public static Signal MutedBrass(float hertz, float seconds) =>
        Saw(seconds, Sweep.Through(seconds, hertz * 1.02f, hertz, hertz * 0.97f).Wobbling(6.5f, 0.025f, onset: 0.7f))
            .LowPass(Sweep.Through(seconds, 380, 1500, 1000, 450), 3)
            .Faded(0.02f, 0.07f);

    public static Signal Organ(float hertz, float seconds) =>
        Square(seconds, hertz).With(Saw(seconds, hertz * 2.004f), 0.35f).LowPass(2400).Faded(0.006f, 0.05f);

    /// <summary>
    /// Ramp rises through zero where the sine falls through it, so a positive gain would thin the
    /// fundamental; the negative one lets both add up.
    /// </summary>
    public static Signal RoundBass(float hertz, float seconds) => Sine(seconds, hertz)
        .With(Saw(seconds, hertz).LowPass(Sweep.Drop(1300, 380, 0.05f)), -0.7f)
        .Decaying(0.35f)
        .Faded(0.004f, 0.04f);

    public static Signal GrowlBass(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(Sweep.Drop(2200, 420, 0.035f), 1.6f).Driven(1.8f).Faded(0.003f, 0.035f);

    public static Signal Kick(float hertz, float seconds) =>
        Sine(0.26f, Sweep.Drop(210, 52, 0.014f)).Decaying(0.05f).Driven(1.8f)
            .With(Noise(0.02f).LowPass(4000).Decaying(0.003f), 0.4f);

    public static Signal Snare(float hertz, float seconds) =>
        Noise(0.26f, 1).BandPass(3200, 0.6f).Decaying(0.04f)
            .With(Sine(0.14f, Sweep.Drop(300, 185, 0.012f)).Decaying(0.025f), 0.6f);

    /// <summary>
    /// Three bursts start at 0, 9 and 18 ms, with different seeds so that they are not copies; the
    /// last is the tail. The band-pass comes after the mixing and so shapes them together.
    /// </summary>
    public static Signal Clap(float hertz, float seconds) => Noise(0.02f, 2).Decaying(0.005f)
        .With(Noise(0.02f, 3).Decaying(0.005f), at: 0.009f)
        .With(Noise(0.2f, 4).Decaying(0.028f), at: 0.018f)
        .BandPass(1500, 1.2f);

    public static Signal Shaker(float hertz, float seconds) =>
        Noise(0.09f, 5).BandPass(7500, 1.4f).Decaying(0.018f).Faded(0.006f, 0.02f);

    public static Signal Cymbal(float hertz, float seconds) => Noise(1.5f, 6).HighPass(4200).LowPass(11000).Decaying(0.22f);

    public static Signal WoodBlock(float hertz, float seconds) => Struck(hertz, 0.018f, (2.57f, 0.5f), (4.1f, 0.25f));
}
