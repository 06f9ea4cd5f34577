/*
 * Runs the mixer frame by frame along with a World and measures the samples that come out.
 * AudioMixer.Current is shared, so the constructor makes it heard and points its listener at the
 * new world's root before each test. Add puts a source into the scene, and Listen advances the
 * world and the mixer together and gives the two channels apart.
 */
namespace Knockabout.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private const int FramesPerSecond = 60;

    /// <summary>
    /// One second of a 440 Hz sine that peaks at 0.5, the level the expected values start from.
    /// </summary>
    private static readonly AudioClip Tone = new("Tone", 1, samples =>
    {
        for (var i = 0; i < samples.Length; i++)
            samples[i] = 0.5f * MathF.Sin(MathF.Tau * 440 * i / AudioClip.SampleRate);
    });

    private readonly World _world = new();

    public AudioMixerTests()
    {
        AudioMixer.Current.IsHeard = true;
        AudioMixer.Current.Listener = _world.Scenes.Root;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASourceWaitsItsDelayAndPitchShortensAndRaisesIt()
    {
        // At pitch 2 the one-second tone lasts half a second and sounds at 880 Hz.
        var source = Add(new() { Clip = Tone, Pitch = 2 });
        source.Play(delay: 0.5f);

        Assert.Equal(0, Listen(0.5f).Left.Max());
        // A source counts as playing while it still waits out its delay.
        Assert.True(source.IsPlaying);
        var left = Listen(0.6f).Left;
        Assert.False(source.IsPlaying);
        // Counts the upward zero crossings, one for each cycle: 880 Hz for 0.5 seconds makes 440,
        // give or take one at the ends.
        Assert.InRange(left.Zip(left.Skip(1)).Count(pair => pair.First <= 0 && pair.Second > 0), 439, 441);
        // The tone fills 0.5 of the 0.6 seconds heard, so the end of the buffer has to be silent.
        Assert.Equal(0, left[^3000..].Max());
    }

    /// <summary>
    /// Halfway through a range of 10 the peak of 0.5 falls to 0.25. At the right side the right ear
    /// keeps that and the left gets 0.3 of it, 0.075. At 11 the source is out of range.
    /// </summary>
    [Theory]
    [InlineData(0, 5, 0.25f, 0.25f)]
    [InlineData(5, 0, 0.075f, 0.25f)]
    [InlineData(0, 11, 0, 0)]
    public void ASoundWithARangeFadesWithDistanceAndLeansToItsSide(float x, float z, float left, float right)
    {
        Add(new() { Clip = Tone, Range = 10 }, new(x, 0, z)).Play();
        var heard = Listen(0.1f);

        Assert.Equal(left, heard.Left.Max(), tolerance: 0.005f);
        Assert.Equal(right, heard.Right.Max(), tolerance: 0.005f);
    }

    [Fact]
    public void NoTransientPassesTheCeilingAndWhatIsUnderItPassesUntouched()
    {
        const float Ceiling = 0.891f;
        var blows = new AudioClip("Blows", 2, samples =>
        {
            samples[4410] = 3; // A lone sample far over full scale.
            for (var i = 8820; i < 9261; i++)
                samples[i] = i % 2 == 0 ? 1.6f : -1.6f; // Ten milliseconds of a harsh buzz.
            // A quiet tone far below the ceiling, there to show that the level recovers after the
            // loud parts.
            for (var i = 22050; i < samples.Length; i++)
                samples[i] = 0.3f * MathF.Sin(MathF.Tau * 440 * i / AudioClip.SampleRate);
        });
        var recording = AudioMixer.Current.Recording = new MixRecording();
        Add(new() { Clip = blows }).Play();
        // Twelve equal tones start together and in phase, so they add up to a peak of about 12 ×
        // 0.5 = 6 before limiting.
        for (var i = 0; i < 12; i++)
            Add(new() { Clip = Tone }).Play(delay: 0.25f);

        var (left, right) = Listen(2);
        // The lower bound matters as well: a limiter that turned everything down too far would
        // stay under the ceiling and still fail.
        Assert.InRange(left.Concat(right).Max(MathF.Abs), Ceiling - 0.05f, Ceiling);
        // It turns down ahead of a blow, in a glide: a jump in the gain is a crackle of its own.
        var gains = recording.LimiterGain;
        // The largest step between neighbouring gains has to be above 0.001, which shows that the
        // limiter acted, and below 0.01, which shows that it glided.
        Assert.InRange(gains.Zip(gains.Skip(1), (before, after) => MathF.Abs(after - before)).Max(), 0.001f, 0.01f);
        // Once the pile of tones has ended, the quiet one comes out at its own level.
        Assert.Equal(0.3f, left[^4410..].Max(), tolerance: 0.002f);
    }

    [Fact]
    public void MusicGivesWayWhileAHitSoundsAndComesBackAfter()
    {
        var (music, hits) = (AudioMixer.Current.Bus("Music"), AudioMixer.Current.Bus("Hits"));
        music.DuckUnder(4, hits);
        var recording = AudioMixer.Current.Recording = new MixRecording();
        // Loops because the one-second tone has to last through all 2.3 seconds.
        Add(new() { Clip = Tone, Bus = music, Loops = true }).Play();
        Listen(0.3f);
        // The hit sounds from 0.3 to 0.6 seconds, so the three probes below fall before, during
        // and well after it.
        Add(new() { Clip = new AudioClip("Hit", 0.3f, samples => Array.Fill(samples, 0.25f)), Bus = hits }).Play();
        Listen(2);

        // The music bus is measured alone, so the hit's own level can't hide the drop.
        var heard = recording.Of(music);
        // Left and right alternate in the recording, hence the doubled index. A thousand values
        // hold several cycles of the tone, enough to meet its peak.
        float PeakAt(float seconds) =>
            Enumerable.Range((int)(seconds * AudioClip.SampleRate) * 2, 1000).Max(i => MathF.Abs(heard[i]));
        Assert.Equal(0.5f, PeakAt(0.2f), tolerance: 0.005f);
        // Four decibels down is a factor of about 0.63, so 0.5 becomes about 0.315.
        Assert.Equal(0.5f * MathF.Pow(10, -4 / 20f), PeakAt(0.5f), tolerance: 0.01f);
        Assert.Equal(0.5f, PeakAt(2.2f), tolerance: 0.01f);
    }

    [Fact]
    public void StoppingMakesNoClick()
    {
        // A constant level, so a sudden cut would show as a jump from 0.5 to 0.
        var source = Add(new() { Clip = new AudioClip("Steady", 1, samples => Array.Fill(samples, 0.5f)) });
        source.Play();
        Listen(0.1f);
        source.Stop();

        var tail = Listen(0.1f).Left;
        // The first sample after Stop is still near full level and the last is silent, so the
        // sound faded instead of being cut.
        Assert.True(tail[0] > 0.49f && tail[^1] == 0);
    }

    [Fact]
    public void ARunNobodyHearsKeepsTimeAndSynthesisesNothing()
    {
        AudioMixer.Current.IsHeard = false;
        // Filling the samples fails the test, so the clip must get by on its stated length of one
        // second.
        var source = Add(new() { Clip = new AudioClip("Costly", 1, _ => Assert.Fail()) });
        source.Play();

        // 0.9 seconds is short of the clip's end, and the 0.2 that follow go past it.
        Listen(0.9f);
        Assert.True(source.IsPlaying);
        Listen(0.2f);
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// Without a position the source sits at the root, where the listener is.
    /// </summary>
    private AudioSource Add(AudioSource source, Vector3 position = default) =>
        _world.Scenes.Root.AddChild("Source", position).Add(source);

    private (float[] Left, float[] Right) Listen(float seconds)
    {
        // Floats for one frame, both channels together.
        const int PerFrame = AudioClip.SampleRate / FramesPerSecond * 2;
        var stereo = new float[Maths.RoundToInt(seconds * FramesPerSecond) * PerFrame];
        for (var start = 0; start < stereo.Length; start += PerFrame)
        {
            // The world moves first, so the mixer renders what the sources are doing in this
            // frame.
            _world.Frame(1f / FramesPerSecond);
            AudioMixer.Current.Render(stereo.AsSpan(start, PerFrame));
        }

        // Even places hold the left channel and odd places the right.
        return ([.. stereo.Where((_, i) => i % 2 == 0)], [.. stereo.Where((_, i) => i % 2 == 1)]);
    }
}
