/*
 * Composes the sounds of the interface and of match events from short synthesised parts. Each
 * method starts with one layer, lays others over it using With, at a given gain and start time,
 * and often ends in InRoom for the echo. Melodies come from Phrase, which spreads its steps over
 * the given seconds, so lines meant to sound together need equal lengths and step counts. Bubble,
 * Swish and Crowd are the shared building blocks.
 */
using static Knockabout.Content.Signal;
using static Knockabout.Content.Tune;

namespace Knockabout.Content;

/// <summary>The small noises of buttons and windows, and the phrases that announce what has happened.</summary>
internal static class Jingles
{
    public static Signal Click() => Bubble(520, 980, 0.07f).With(Band.WoodBlock(1500, 0), 0.3f);

    public static Signal PopupShow() =>
        Swish(600, 2800).With(Bubble(330, 880, 0.16f), at: 0.05f).With(Bubble(880, 1320, 0.1f), 0.5f, 0.13f);

    /// <summary>
    /// Sweeps fall where those of PopupShow rise, so opening and closing sound like opposites.
    /// </summary>
    public static Signal PopupHide() => Swish(2400, 500).With(Bubble(740, 300, 0.15f), at: 0.02f);

    public static Signal Equip() => Swish(900, 3600).With(Phrase(Band.Marimba, 0.14f, "G5 D6"), 0.5f, at: 0.08f);

    /// <summary>
    /// The reverse of Equip: the hiss and the two notes both go down.
    /// </summary>
    public static Signal Unequip() => Swish(3200, 800).With(Phrase(Band.Marimba, 0.14f, "D5 G4"), 0.5f, at: 0.05f);

    public static Signal PickFighter() => Phrase(Band.Marimba, 0.18f, "C5 G5 C6").With(Bubble(260, 620, 0.1f)).InRoom(0.4f, 0.2f);

    public static Signal PickArena() => Phrase(Band.Brass, 0.32f, "G4 C5 - -")
        .With(Phrase(Band.Chime, 0.32f, "G5 C6 - -"), 0.5f)
        .With(Band.Kick(0, 0), 1.2f)
        .InRoom(0.5f, 0.25f);

    /// <summary>Coins into a till, and a sparkle.</summary>
    public static Signal Purchase() =>
        Crackle(0.3f, 60, 2).BandPass(5200, 30).With(Crackle(0.3f, 50, 6).BandPass(3700, 30)).Levelled(0.6f)
        .With(Phrase(Band.Chime, 0.42f, "C5 E5 G5 D6 E6 G6"), at: 0.06f)
        .With(Phrase(Band.Marimba, 0.42f, "C4 . . G4 . C5"), 0.6f, at: 0.06f)
        .InRoom(0.8f, 0.3f);

    public static Signal RingBell()
    {
        // The partial at 1.006 lies about 6 Hz above the 1046 Hz fundamental, and the two beat
        // against each other as a real bell does. The other ratios aren't whole numbers, which
        // makes it metallic.
        var bell = Struck(1046, 0.24f, (1.006f, 0.5f), (1.52f, 0.4f), (2.32f, 0.7f), (3.17f, 0.4f), (4.6f, 0.35f))
            .With(Noise(0.03f).BandPass(4000, 1).Decaying(0.004f), 2);
        // Starts from Silence because With adds to the signal it is called on; starting from the
        // bell would change the bell while it is still being laid in.
        return Silence().With(bell, 0.8f).With(bell, 0.7f, at: 0.17f).With(bell, at: 0.34f).InRoom(0.8f, 0.25f);
    }

    /// <summary>
    /// Sixteen steps in 1.9 seconds put the final chord, on step 8, at 0.95, where the cymbal
    /// enters; the chimes follow at 1. A change of tempo must move both.
    /// </summary>
    public static Signal Victory() => Phrase(Band.Brass, 1.9f, "E4 G4 C5 . A4 C5 D5 . E5 - - - - - - -")
        .With(Phrase(Band.Brass, 1.9f, "C4 E4 G4 . F4 A4 B4 . C5 - - - - - - -"), 0.7f)
        .With(Phrase(Band.RoundBass, 1.9f, "C3 - - . F2 - G2 . C3 - - - - - - -"), 0.9f)
        .With(Phrase(Band.Chime, 0.5f, "C6 E6 G6 C7 G6 C7"), 0.35f, at: 1)
        .With(Band.Cymbal(0, 0).Levelled(), 0.35f, at: 0.95f)
        .InRoom(1, 0.3f);

    /// <summary>
    /// The sagging bubble waits until 1.7, when the tune has run its length.
    /// </summary>
    public static Signal Defeat() => Phrase(Band.MutedBrass, 1.7f, "E4 - C4 - D4 B3 A3 - - - -")
        .With(Phrase(Band.RoundBass, 1.7f, "A2 - - - E2 - A2 - - - -"), 0.6f)
        .With(Bubble(420, 90, 0.3f), 1.4f, at: 1.7f)
        .InRoom(0.6f, 0.2f);

    /// <summary>
    /// The crowd's pitch rises and then settles, while in TheirGoal it only sinks. The sweep lasts
    /// 2.2 seconds to match the noise in Crowd.
    /// </summary>
    public static Signal OurGoal() => Crowd(Sweep.Through(2.2f, 700, 1250, 1150, 900))
        .With(Crackle(2, 130, 4).BandPass(1700, 2).Faded(0.4f, 1).Levelled(), 0.3f, at: 0.2f)
        .With(Phrase(Band.Brass, 1, "G4 B4 D5 G5 - - - -"), 0.9f)
        .With(Phrase(Band.Brass, 1, "D4 G4 B4 D5 - - - -"), 0.6f)
        .InRoom(0.9f, 0.35f);

    public static Signal TheirGoal() => Crowd(Sweep.Through(2.2f, 620, 520, 380, 300))
        .With(Phrase(Band.MutedBrass, 1, "D4 - G#3 - - -"), 0.9f)
        .InRoom(0.9f, 0.35f);

    /// <summary>A tiptoeing tune that climbs and quickens: the light is about to change.</summary>
    public static Signal GreenLight() => Phrase(Band.Marimba, 1.5f, "C5 E5 D5 F5 E5 G5")
        .With(Phrase(Band.Marimba, 0.9f, "F5 A5 G5 B5 A5 B5"), at: 1.5f)
        .With(Phrase(Band.WoodBlock, 2.4f, "G5 C5 G5 C5 G5 C5 G5 C5"), 0.4f)
        .With(Phrase(Band.Chime, 0.3f, "C6"), 1.2f, at: 2.4f)
        .InRoom(0.6f, 0.25f);

    /// <summary>
    /// The glide is over after 70% of the time. Decay by thirds leaves an eighth of the level at
    /// the end, and the fade takes that to nothing so that it doesn't click.
    /// </summary>
    private static Signal Bubble(float from, float to, float seconds) =>
        Sine(seconds, Sweep.Through(seconds * 0.7f, from, to)).Driven(1.3f).Decaying(seconds / 3).Faded(0.003f, seconds / 3);

    /// <summary>
    /// Levelled low, at 0.2, so that it stays beneath the notes and bubbles laid over it.
    /// </summary>
    private static Signal Swish(float from, float to) =>
        Noise(0.17f, 12).BandPass(Sweep.Through(0.17f, from, to), 2.2f).Faded(0.07f, 0.09f).Levelled(0.2f);

    /// <summary>
    /// Two bands of noise, the upper at 1.7 times the lower, resemble the resonances of an open
    /// mouth. Different seeds keep the layers from being the same noise twice.
    /// </summary>
    private static Signal Crowd(Sweep vowel) => Noise(2.2f, 13).BandPass(vowel, 3)
        .With(Noise(2.2f, 14).BandPass(vowel * 1.7f, 4), 0.6f)
        .Trembling(4.3f, 0.15f)
        .Faded(0.3f, 1.2f)
        .Levelled(0.7f);
}
