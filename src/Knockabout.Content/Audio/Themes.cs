/*
 * Writes two looping pieces as text patterns and turns them into track settings. Lobby and Arena
 * add sections to a Tune, in which each chord name makes one bar and the lines play against it.
 * Looped then has the tune played, adds the room and folds the result into a seamless clip. Line
 * levels are only ratios within a piece, since the finished loop is scaled to a set loudness and
 * the track's volume decides how loud it is heard.
 */
using static Knockabout.Content.Line;

namespace Knockabout.Content;

/// <summary>The two pieces of music.</summary>
internal static class Themes
{
    /// <summary>
    /// Eight bars of eight steps, matching the eight chords of its section. Steps are parted at
    /// spaces only, so a line break must fall beside a "|", where it is trimmed away. "A5 - ."
    /// sounds for two eighths of the bar and then rests. A "-" cannot carry a note over a bar line,
    /// and sharps are written with "#" because flats are not read.
    /// </summary>
    private const string Stroll = """
        E5 . G5 E5 . C5 D5 E5 | A5  - . G5 E5  - C5 . | D5 . F5 D5 . A4 C5 D5 | G5 - .  F5 D5 - B4 . |
        E5 . G5 E5 . C5 D5 E5 | G#5 - . B5 G#5 - E5 . | A5 . C6 A5 . F5 G5 A5 | G5 - D5 E5 F5 - D5 .
        """;

    private const string Daydream = """
        A5 - -  -  G5 A5 C6 - | B5 - -  - G5 - D5 - | G5 - - - E5 G5 B5 - | A5 - - -  E5 -  C5 - |
        F5 - E5 F5 A5 -  F5 - | D5 - G5 - B5 - D6 - | C6 - - - G5 -  E5 - | D5 - . G4 B4 D5 F5 .
        """;

    private const string Taunt = """
        E5 . E5 G5 . E5 B5 - | A5 G5 . E5 - . D5 E5 | G5 . G5 E5 .  C5 E5 G5 | F#5 - . A5 -   F#5 D5  . |
        E5 . E5 G5 . E5 B5 - | D6 B5 . A5 - . G5 A5 | G5 - E5 G5 C6 -  B5 A5 | B5  - - .  F#5 A5  F#5 D#5
        """;

    private const string Triumph = """
        B5 - - D6 - - B5 - | A5 - - F#5 - - D5  - | G5 -  - B5 - -  G5 A5 | G5 - E5 - - . E5 G5 |
        B5 - - D6 - - B5 - | A5 - - D6  - - F#5 - | E5 G5 . C6 - B5 A5 G5 | A5 - -  - . . .  .
        """;

    private const string Circling = """
        A4 .  C5 .  E5 .  C5 E5 | A5  -   G5 E5  . .  .   . | G4 . B4  . E5  . B4 E5 | G5 - F#5 E5 . . . . |
        E5 E5 .  E5 .  C5 E5 -  | F#5 F#5 .  F#5 . D5 F#5 - | B4 . D#5 . F#5 . A5 .  | B5 - -   -  . . . .
        """;

    /// <summary>
    /// Each bar is a single step, so the stroke falls on the first beat of bar one and returns
    /// after eight bars.
    /// </summary>
    private const string FirstOfEight = "x | . | . | . | . | . | . | .";

    public static TrackSettings[] All() =>
    [
        Looped(EnumTrack.LobbyTheme, Lobby(), volume: 0.36f, wetness: 0.3f),
        Looped(EnumTrack.ArenaTheme, Arena(), volume: 0.25f, wetness: 0.18f),
    ];

    // An easy swing in C major: the marimba has the tune, a whistler answers, and then they take it together.
    private static Tune Lobby()
    {
        // Patterns of one or two bars repeat under the longer tunes, counted afresh from the start
        // of each section. The bass "3" follows the chord: 3 semitones up for Am, 4 for C.
        Line[] backing =
        [
            Chords(Band.Ukulele, 0.26f, ". . x x . x x ."),
            Bass(Band.RoundBass, 0.7f, "1 - . 1 5 - . . | 1 - . 1 5 - 3 5"),
            Beat(Band.Kick, 0.6f, "x . . . x . . . | x . . x x . . ."),
            Beat(Band.Clap, 0.24f, ". x . x"),
            Beat(Band.Shaker, 0.09f, "x x x x x x x x"),
        ];
        // One space between names, no more: a doubled one would add a bar with an empty chord
        // name, which fails when its first letter is read.
        const string Verse = "C Am Dm G C E7 F G";
        return new Tune(tempo: 116, swing: 0.1f)
            .Section(Verse, [Melody(Band.Marimba, 0.9f, Stroll), .. backing])
            .Section("F G Em Am Dm G C G7", [Melody(Band.Whistle, 0.55f, Daydream), Chords(Band.Organ, 0.1f, "x"), .. backing])
            .Section(Verse,
            [
                Melody(Band.Marimba, 0.7f, Stroll, octave: -1),
                Melody(Band.Chime, 0.5f, Stroll),
                Beat(Band.Cymbal, 0.12f, FirstOfEight),
                .. backing,
            ]);
    }

    // Quick and cheeky in E minor, with a chorus in the major and a quieter stretch to catch breath.
    private static Tune Arena()
    {
        // The snare's fourth bar has 16 steps where the others have 4, so its strokes can fall on
        // sixteenths, 0.1 s apart at this tempo, as a fill.
        Line[] drums =
        [
            Beat(Band.Kick, 0.85f, "x . . x x . . . | x . . x x . . x"),
            Beat(Band.Snare, 0.45f, ". x . x | . x . x | . x . x | . . . . x . . . . . x . x . x x"),
            Beat(Band.Shaker, 0.12f, "x . x x x . x x x . x x x . x x"),
            Beat(Band.Cymbal, 0.2f, FirstOfEight),
        ];
        // Three sections of 8 bars at 1.6 s a bar make a loop of 38.4 s.
        return new Tune(tempo: 150)
            .Section("Em Em C D Em Em C B7",
            [
                Melody(Band.Brass, 0.7f, Taunt, octave: -1),
                Melody(Band.Marimba, 0.35f, Taunt),
                Chords(Band.Organ, 0.2f, ". x . x . x . x"),
                Bass(Band.GrowlBass, 0.6f, "1 1 8 1 . 1 5 8"),
                .. drums,
            ])
            .Section("G D Em C G D C D",
            [
                Melody(Band.Brass, 0.6f, Triumph, octave: -1),
                Melody(Band.Brass, 0.38f, Triumph),
                Chords(Band.Organ, 0.2f, "x - . x - . x ."),
                Bass(Band.GrowlBass, 0.6f, "1 8 1 8 1 8 5 8"),
                Beat(Band.Clap, 0.25f, ". x . x"),
                .. drums,
            ])
            .Section("Am Am Em Em C D B7 B7",
            [
                Melody(Band.Marimba, 0.85f, Circling),
                Chords(Band.Ukulele, 0.26f, ". x x . x . x x"),
                Bass(Band.GrowlBass, 0.6f, "1 - . 1 . . 5 . | 1 - . 1 . 3 5 8"),
                .. drums,
            ]);
    }

    /// <summary>
    /// The clip is exactly as long as the written bars, so the beat runs on across the seam. The
    /// 1.1 s of room and notes still ringing go past that end, and Loop adds them to the start
    /// instead of cutting them.
    /// </summary>
    private static TrackSettings Looped(EnumTrack type, Tune tune, float volume, float wetness) => new()
    {
        type = type,
        clip = Signal.Loop(type.ToString(), tune.Seconds, () => tune.Play().InRoom(1.1f, wetness)),
        looping = true,
        volume = volume,
    };
}
