namespace Knockabout.Content;

/// <summary>
/// What one instrument plays. Bars are parted by "|" and repeat as needed; the steps of a bar share it evenly. A step "." is a
/// rest and "-" holds the note before it.
/// </summary>
internal sealed record Line(Instrument Instrument, float Level, string Pattern, Func<string, Chord, int[]> NotesOf)
{
    /// <summary>Its steps are notes: "E5 . G#5 -".</summary>
    public static Line Melody(Instrument instrument, float level, string pattern, int octave = 0) =>
        new(instrument, level, pattern, (step, _) => [Chord.Note(step) + 12 * octave]);

    /// <summary>Its steps are degrees of the bar's chord: "1 . 5 8".</summary>
    public static Line Bass(Instrument instrument, float level, string pattern) =>
        new(instrument, level, pattern, (step, chord) => [chord.Bass(step)]);

    /// <summary>Each "x" plays the bar's chord.</summary>
    public static Line Chords(Instrument instrument, float level, string pattern) =>
        new(instrument, level, pattern, (_, chord) => chord.Voicing());

    /// <summary>Each "x" is a stroke.</summary>
    public static Line Beat(Instrument drum, float level, string pattern) => new(drum, level, pattern, (_, _) => [0]);

    /// <summary>The notes of one bar, with their starts and ends as shares of it.</summary>
    public IEnumerable<(int Note, float Start, float End)> NotesIn(int bar, Chord chord)
    {
        var bars = Pattern.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        var steps = bars[bar % bars.Length].Split(' ', StringSplitOptions.RemoveEmptyEntries);
        for (var i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-")
                continue;

            var end = i + 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (var note in NotesOf(steps[i], chord))
                yield return (note, (float)i / steps.Length, (float)end / steps.Length);
        }
    }
}
