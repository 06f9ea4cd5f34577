namespace Knockabout.Content;

/// <summary>A piece in four-four time, written down section by section.</summary>
/// <param name="tempo">Beats a minute.</param>
/// <param name="swing">The share of a beat by which its second half comes late.</param>
internal sealed class Tune(float tempo, float swing = 0)
{
    private const int BeatsPerBar = 4;

    private readonly List<(Chord Chord, int BarInSection, Line[] Lines)> _bars = [];

    public float Seconds => TimeOf(_bars.Count);

    /// <summary>One bar of one instrument, as a jingle.</summary>
    public static Signal Phrase(Instrument instrument, float seconds, string notes, int octave = 0) =>
        new Tune(BeatsPerBar * 60 / seconds).Section("C", Line.Melody(instrument, 1, notes, octave)).Play();

    /// <param name="chords">One for each bar.</param>
    public Tune Section(string chords, params Line[] lines)
    {
        _bars.AddRange(chords.Split(' ').Select((name, bar) => (new Chord(name), bar, lines)));
        return this;
    }

    public Signal Play()
    {
        // A tune has few different notes, and making each only once is what keeps it quick.
        Dictionary<(Instrument, int Note, int Centiseconds), Signal> played = [];
        Signal mix = Signal.Silence(Seconds);
        foreach (var (bar, (chord, barInSection, lines)) in _bars.Index())
        {
            foreach (var line in lines)
            {
                foreach (var (note, start, end) in line.NotesIn(barInSection, chord))
                {
                    var seconds = TimeOf(end) - TimeOf(start);
                    var key = (line.Instrument, note, Maths.RoundToInt(seconds * 100));
                    if (!played.TryGetValue(key, out var sound))
                        played[key] = sound = line.Instrument(Chord.Hertz(note), seconds).Levelled();
                    mix.With(sound, line.Level, TimeOf(bar + start));
                }
            }
        }
        return mix;
    }

    private float TimeOf(float bars)
    {
        var beats = bars * BeatsPerBar;
        return (beats + swing * 2 * Maths.PingPong(beats, 0.5f)) * 60 / tempo;
    }
}
