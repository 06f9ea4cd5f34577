namespace Knockabout.Content;

/// <summary>Cartoon shouts and wails: a buzzing throat, heard through a mouth that moves from vowel to vowel.</summary>
internal static class Voices
{
    private const float BreathSeconds = 0.025f;

    // The three lowest resonances of a grown mouth, in hertz.
    private static readonly Vector3 Ah = new(760, 1220, 2550);
    private static readonly Vector3 Uh = new(620, 1170, 2400);
    private static readonly Vector3 Eh = new(540, 1820, 2500);
    private static readonly Vector3 Ee = new(300, 2250, 2950);
    private static readonly Vector3 Oh = new(500, 860, 2450);
    private static readonly Vector3 Oo = new(330, 760, 2300);

    private static readonly Speaker Boy = new(Pitch: 185, Brightness: 1.06f);
    private static readonly Speaker Girl = new(Pitch: 340, Brightness: 1.24f);

    private static readonly Cry[] Shouts =
    [
        new("Hah", 0.22f, [1.15f, 1.3f, 0.9f], [Ah, Ah, Uh]),
        new("Hyah", 0.3f, [1, 1.45f, 1.3f, 0.95f], [Ee, Ah, Ah, Ah]),
        new("Hup", 0.16f, [1, 1.2f, 1.35f], [Uh, Uh, Oo]),
        new("Hey", 0.25f, [1.2f, 1.4f, 1.05f], [Eh, Eh, Ee]),
    ];

    private static readonly Cry[] Wails =
    [
        new("Waah", 0.85f, [1.3f, 1.9f, 1.7f, 1.35f, 1, 0.8f], [Oo, Ah, Ah, Ah, Ah, Uh]),
        new("Whoa", 0.75f, [1.1f, 1.7f, 1.45f, 1.1f, 0.85f], [Oo, Oh, Ah, Oh, Oo]),
        new("Yow", 0.6f, [1.4f, 2, 1.5f, 0.9f], [Ee, Ah, Ah, Oo]),
    ];

    public static VoiceSettings[] All() =>
    [
        Voice(EnumVoice.AttackBoy, Boy, Shouts, volume: 0.4f),
        Voice(EnumVoice.AttackGirl, Girl, Shouts, volume: 0.38f),
        Voice(EnumVoice.DeadBoy, Boy, Wails, volume: 0.34f),
        Voice(EnumVoice.DeadGirl, Girl, Wails, volume: 0.32f),
    ];

    private static VoiceSettings Voice(EnumVoice type, Speaker speaker, Cry[] cries, float volume) => new()
    {
        type = type,
        clips = [.. cries.Select(cry => Signal.Clip($"{type} {cry.Word}", cry.Seconds + 0.2f, () => Utter(speaker, cry)))],
        volume = volume,
        randomizePitch = true,
    };

    // Broad resonances, as in a child's open mouth, and a breath of air over the top: narrow ones on a bare buzz are a kazoo.
    private static Signal Utter(Speaker speaker, Cry cry)
    {
        Signal mouth = Signal.Silence();
        foreach (var (formant, level) in ((float[])[1, -0.8f, 0.45f]).Index())
        {
            Sweep centre = Sweep.Through(cry.Seconds, [.. cry.Vowels.Select(vowel => vowel[formant] * speaker.Brightness)]);
            mouth.With(Throat(speaker, cry).BandPass(centre, resonance: 2.5f + 1.5f * formant), level * (1 + formant));
        }
        return mouth.With(Throat(speaker, cry).BandPass(5200 * speaker.Brightness, resonance: 1.2f), 0.5f)
            .With(Breath(cry).HighPass(4500), 0.07f)
            .LowPass(11000).Levelled(0.5f).Driven(1.1f).InRoom(0.25f, 0.12f);
    }

    // Breath comes first and the voice a moment after: that is the "h". A steady pitch would sound like a machine, and a
    // fast shiver in it like a buzz.
    private static Signal Throat(Speaker speaker, Cry cry)
    {
        var voiced = cry.Seconds - BreathSeconds;
        var pitch = (Sweep.Through(voiced, cry.Melody) * speaker.Pitch)
            .Wobbling(7.5f, 0.035f, onset: 0.5f).Wobbling(43, 0.004f);
        return Signal.Saw(voiced, pitch).Faded(0.02f, voiced * 0.55f).Delayed(BreathSeconds)
            .With(Signal.Noise(cry.Seconds, 7).Decaying(0.06f).Faded(0.015f, 0.05f), 0.55f);
    }

    // Air through the lips for as long as the voice lasts, strongest at the start.
    private static Signal Breath(Cry cry) =>
        Signal.Noise(cry.Seconds, 8).Decaying(cry.Seconds * 0.6f).Faded(0.01f, cry.Seconds * 0.5f);

    private sealed record Speaker(float Pitch, float Brightness);

    /// <param name="Melody">Multiples of the speaker's pitch.</param>
    private sealed record Cry(string Word, float Seconds, float[] Melody, Vector3[] Vowels);
}
