namespace Knockabout.Content;

/// <summary>A chord by its name, such as "F", "Am" or "B7". Notes are counted in semitones, with middle C at 60.</summary>
internal readonly record struct Chord(string Name)
{
    private const string Semitones = "C D EF G A B";
    private const int LowestBass = 38;
    private const int LowestVoice = 55;

    private int Third => Name.EndsWith('m') ? 3 : 4;

    /// <summary>The number of a note such as "C4" or "G#5".</summary>
    public static int Note(string name) => Letter(name) + 12 * (name[^1] - '0' + 1);

    public static float Hertz(int note) => 440 * float.Exp2((note - 69) / 12f);

    /// <summary>All its notes within one fixed octave, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing()
    {
        var root = Letter(Name);
        int[] intervals = Name.EndsWith('7') ? [Third, 7, 10] : [0, Third, 7];
        return [.. intervals.Select(interval => AtOrAbove(LowestVoice, root + interval))];
    }

    /// <summary>Its root, third, fifth or octave, in the bass.</summary>
    public int Bass(string degree) =>
        AtOrAbove(LowestBass, Letter(Name)) + degree switch { "3" => Third, "5" => 7, "8" => 12, _ => 0 };

    private static int Letter(string name) => Semitones.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private static int AtOrAbove(int lowest, int note) => lowest + ((note - lowest) % 12 + 12) % 12;
}
