/*
 * Measures the game's sounds as samples, first clip by clip and then as a mix. The clip tests read
 * the audio settings for loudness, clean ends and seamless loops. The fight test lets a bot play
 * while the mixer records, compares effects with music, then plays all sounds together and finally
 * turns effects and voices down. Listen advances the game and the mixer together, and Peak is the
 * measure used throughout.
 */
namespace Knockabout.Game.Tests;

public sealed class SoundTests
{
    private const int SamplesPerFrame = AudioClip.SampleRate / 60;

    [Fact]
    public void EverySoundAndVoiceIsAudibleStaysInRangeAndEndsInSilence()
    {
        using var game = new Playthrough();
        var audio = game.Get<AudioFeature>().settings!;
        // Skips the first enum value and compares in order, so a value without a sound fails, and
        // so does one with two.
        Assert.Equal(Enum.GetValues<EnumSound>()[1..], audio.sounds.Select(sound => sound.type).Order());
        Assert.Equal(Enum.GetValues<EnumVoice>()[1..], audio.voices.Select(voice => voice.type).Order());

        Assert.All(audio.AllClips, clip => Assert.InRange(Peak(clip.Samples), 0.3f, 0.95f));
        // Tracks are left out because they loop; a jump at either end of any other clip would be
        // heard as a click.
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
            // When looping, the last sample is followed by the first, so a large step between them
            // would click.
            Assert.InRange(MathF.Abs(samples[0] - samples[^1]), 0, 0.02f);
            // The last sixtieth of a second must still carry sound, or the loop would have a gap.
            Assert.InRange(Peak(samples[^SamplesPerFrame..]), 0.01f, 1);
        });
    }

    [Fact]
    public void AFightNeedsNoLimiterStandsOverItsMusicAndTheSwitchesSilenceIt()
    {
        using var game = Shortcuts.ReturningPlayer();
        AudioMixer.Current.IsHeard = true;
        var audio = game.Get<AudioFeature>();
        Assert.Equal(EnumTrack.LobbyTheme, audio.CurrentTrack);

        game.StartFight("checkers");
        game.Bot = new Bot(game);
        var recording = AudioMixer.Current.Recording = new MixRecording();
        Listen(game, seconds: 8);
        Assert.Equal(EnumTrack.ArenaTheme, audio.CurrentTrack);
        var mixer = AudioMixer.Current;
        var fight = MixFigures.Measure(recording, mixer.Bus(AudioConfig.MUSIC_VOLUME_PARAM),
            mixer.Bus(AudioConfig.SOUND_VOLUME_PARAM), mixer.Bus(AudioConfig.VOICE_VOLUME_PARAM));
        Assert.InRange(fight.PeakBeforeLimiter, -30, -1);
        Assert.True(fight.BusyMoments > 0 && fight.EffectsOverMusic >= 6, $"{fight}");

        // Everything at once is more than any fight plays, and what the limiter is there for.
        game.Do(() => Array.ForEach(audio.settings!.sounds, sound => audio.PlaySound(sound.type)));
        // The ceiling of 0.891 is about one decibel below full scale.
        Assert.InRange(Listen(game, seconds: 0.5f), 0.5f, 0.891f);

        (audio.SoundVolumeInPercent, audio.VoiceVolumeInPercent) = (0, 0);
        // This stretch is played but not measured, so what still sounds when the volumes change
        // does not count.
        Listen(game, seconds: 0.2f);
        Assert.InRange(Listen(game, seconds: 2), 0, 1e-5f);
    }

    /// <returns>The peak of the mix.</returns>
    private static float Listen(Playthrough game, float seconds)
    {
        // Holds one frame of the mix, with two values for each sample moment, left and right.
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

    /// <summary>
    /// Takes absolute values, so a swing to -0.8 counts as 0.8; an empty span gives 0.
    /// </summary>
    private static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (var sample in samples)
            peak = MathF.Max(peak, MathF.Abs(sample));
        return peak;
    }
}
