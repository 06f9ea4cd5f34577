namespace Knockabout.Playtest;

/// <summary>How one clip measures, alone and at its volume in the mix. Levels are in dBFS, shares in percent.</summary>
internal sealed record ClipFigures(string Name, string Kind, bool Quiet, float Volume)
{
    public const string Header =
        "clip                      kind  vol   secs   peak    rms  loud100  in mix  limit  <200Hz  1.5-4k  >4.8k  centre"
        + "  small  thump  at 7/8";

    // Small speakers give out below about this.
    private const float SmallSpeakerCutoff = 250;

    public double Seconds { get; init; }
    public double Peak { get; init; }
    public double Rms { get; init; }

    /// <summary>The loudest 100 ms.</summary>
    public double Loudest { get; init; }

    /// <summary>The loudest 100 ms at the clip's volume.</summary>
    public double InMix => Loudest + Level.Decibels(Volume);

    /// <summary>The most the mixer's limiter turns the clip down when it plays alone at its volume.</summary>
    public double Reduction { get; init; }

    public double Low { get; init; }
    public double Slap { get; init; }
    public double Air { get; init; }
    public double Centre { get; init; }

    /// <summary>What the loudest 100 ms lose on a speaker that gives out below 250 Hz.</summary>
    public double SmallSpeaker { get; init; }

    /// <summary>How long the part below 200 Hz stays within 30 dB of its strongest.</summary>
    public double Thump { get; init; }

    /// <summary>The level at seven eighths of the clip, where its closing fade starts, under its loudest 100 ms.</summary>
    public double AtSevenEighths { get; init; }

    public static ClipFigures Measure(string name, string kind, bool quiet, float volume, AudioClip clip, double reduction)
    {
        var samples = clip.Samples.ToArray();
        var spectrum = new Spectrum(samples);
        var loudest = Level.Loudest(samples);
        var small = Biquad.Through(samples, Biquad.HighPass(SmallSpeakerCutoff), Biquad.HighPass(SmallSpeakerCutoff));
        var low = Biquad.Through(samples, Biquad.LowPass(200), Biquad.LowPass(200));
        var fadeStart = samples.Length * 7 / 8;
        var window = AudioClip.SampleRate / 50;
        return new(name, kind, quiet, volume)
        {
            Seconds = clip.Seconds,
            Peak = Level.Peak(samples),
            Rms = Level.Rms(samples),
            Loudest = loudest,
            Reduction = reduction,
            Low = 100 * spectrum.Share(0, 200),
            Slap = 100 * spectrum.Share(1500, 4000),
            Air = 100 * spectrum.Share(4800, AudioClip.SampleRate / 2),
            Centre = spectrum.Centroid(),
            SmallSpeaker = Level.Loudest(small) - loudest,
            Thump = Level.Ringing(low, below: 30),
            AtSevenEighths = Level.Rms(samples, Math.Max(0, fadeStart - window), window) - loudest,
        };
    }

    public string Row() =>
        $"{Name,-25} {Kind,-5} {Volume,4:0.00} {Seconds,6:0.00} {Peak,6:0.0} {Rms,6:0.0} {Loudest,8:0.0} {InMix,7:0.0}"
        + $" {Reduction,6:0.0} {Low,7:0} {Slap,7:0} {Air,6:0} {Centre,7:0} {SmallSpeaker,6:0.0} {Thump,6:0.00}"
        + $" {(Kind == "music" ? "" : $"{AtSevenEighths,7:0}")}";
}
