namespace Knockabout.Game.Tests;

public sealed class SoundTests
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    [Fact]
    public void EverySoundAndVoiceIsAudibleStaysInRangeAndEndsInSilence()
    {
        using var game = new Playthrough();
        var audio = game.Get<AudioFeature>().settings!;
        Assert.Equal(Enum.GetValues<EnumSound>()[1..], audio.sounds.Select(sound => sound.type).Order());
        Assert.Equal(Enum.GetValues<EnumVoice>()[1..], audio.voices.Select(voice => voice.type).Order());

        Assert.All(audio.AllClips, clip => Assert.InRange(Peak(clip.Samples), 0.3f, 0.95f));
        Assert.All(audio.AllClips.Except(audio.tracks.Select(track => track.clip!)),
            clip => Assert.InRange(Peak([clip.Samples[0], clip.Samples[^1]]), 0, 0.001f));
    }

    [Fact]
    public void TheThemesAreLongAndLoopWithoutAGapOrAClick()
    {
        using var game = new Playthrough();
        Assert.All(game.Get<AudioFeature>().settings!.tracks, track =>
        {
            var samples = track.clip!.Samples;
            Assert.True(track.looping && track.clip.Seconds >= 30);
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02f);
            Assert.InRange(Peak(samples[^SamplesPerFrame..]), 0.01f, 1);
        });
    }

    [Fact]
    public void AFightIsHeardWithoutClippingAndTheSwitchesSilenceIt()
    {
        using var game = Shortcuts.ReturningPlayer();
        AudioMixer.Current.IsHeard = true;
        var audio = game.Get<AudioFeature>();
        Assert.Equal(EnumTrack.LobbyTheme, audio.CurrentTrack);

        game.StartFight("checkers");
        game.Bot = new Bot(game);
        Listen(game, seconds: 2);
        Assert.Equal(EnumTrack.ArenaTheme, audio.CurrentTrack);
        float[] peaks = [.. Enumerable.Range(0, 4).Select(_ => Listen(game, seconds: 1))];
        Assert.All(peaks, peak => Assert.InRange(peak, 0.1f, 0.99f));
        Assert.True(peaks.Max() > 0.5f, "Hits stand out from the music.");

        game.Do(() => Array.ForEach(audio.settings!.sounds, sound => audio.PlaySound(sound.type)));
        Assert.InRange(Listen(game, seconds: 0.5f), 0.5f, 0.99f);

        (audio.SoundVolumeInPercent, audio.VoiceVolumeInPercent) = (0, 0);
        Listen(game, seconds: 0.2f);
        Assert.InRange(Listen(game, seconds: 2), 0, 1e-5f);
    }

    /// <returns>The peak of the mix.</returns>
    private static float Listen(Playthrough game, float seconds)
    {
        var stereo = new float[SamplesPerFrame * 2];
        float peak = 0;
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            game.Step();
            AudioMixer.Current.Render(stereo);
            peak = MathF.Max(peak, Peak(stereo));
        }
        return peak;
    }

    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
