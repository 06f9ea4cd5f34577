/*
 * Judges the audio service by what the mixer renders: each clip is one constant level, so the last
 * sample of a frame is the sum of what is playing. The constructor starts the services with a pool
 * of two sources and a one-second fade, then puts in its own clips. AssertLevel moves the game on,
 * renders each frame and compares the final sample.
 */
namespace Knockabout.Game.Tests;

public sealed class AudioServiceTests : CoreStage
{
    // Steady levels, so that the mix tells which sounds are playing.
    private const float Hit = 0.1f;
    private const float Fuse = 0.2f;
    private const float Theme = 0.4f;

    public AudioServiceTests()
    {
        Start("AudioSettings.maximumSoundSources=2", "AudioSettings.trackFadeTime=1");
        AudioMixer.Current.IsHeard = true;
        AudioMixer.Current.Listener = World.Current.Scenes.Root;
        Audio.settings!.sounds =
            [new() { type = EnumSound.Hit, clips = [Steady(Hit)] }, new() { type = EnumSound.Fuse, clips = [Steady(Fuse)] }];
        Audio.settings!.tracks = [new() { type = EnumTrack.LobbyTheme, clip = Steady(Theme), looping = true }];
    }

    private static AudioFeature Audio => Get<AudioFeature>();

    [Fact]
    public void AFullPoolGivesUpItsOldestSound()
    {
        Audio.PlaySound(EnumSound.Fuse);
        Audio.PlaySound(EnumSound.Hit);
        AssertLevel(Fuse + Hit);
        // The pool holds two, so the Fuse has to go: the level falls from 0.2 + 0.1 to 0.1 + 0.1.
        Audio.PlaySound(EnumSound.Hit);
        AssertLevel(Hit + Hit);
        // Stopping by type ends both playing copies, not just the latest.
        Audio.StopSound(EnumSound.Hit);
        AssertLevel(0);
    }

    [Fact]
    public void ASoundOnSomethingThatIsDestroyedReturnsToThePool()
    {
        // Five rounds are more than the pool's two sources, so a source that was not returned
        // would show in a later round.
        for (var arena = 0; arena < 5; arena++)
        {
            var ball = World.Current.Scenes.Root.AddChild("Ball", new(0, 0, 5));
            // The ball is 5 away from the listener with a reach of 10, so the Fuse is heard at
            // half its level, 0.1.
            Audio.PlaySound(EnumSound.Fuse, parent: ball, sourceDistance: 10);
            AssertLevel(Fuse / 2);
            ball.Destroy();
            AssertLevel(0);
        }

        Audio.PlaySound(EnumSound.Hit);
        Audio.PlaySound(EnumSound.Fuse);
        AssertLevel(Hit + Fuse);
    }

    [Fact]
    public void RestartingATrackCutsItUnlessItIsFadingOut()
    {
        Audio.ChangeTrack(EnumTrack.LobbyTheme);
        // The second call replaces the first playback; two at once would give 0.8.
        Audio.ChangeTrack(EnumTrack.LobbyTheme);
        AssertLevel(Theme, after: 3);

        Audio.StopTrack(EnumTrack.LobbyTheme);
        Audio.ChangeTrack(EnumTrack.LobbyTheme);
        // Halfway through the fade the old playback gives 0.2 and the new one its full 0.4,
        // together 0.6. After another 0.6 seconds the fade is over and only the new one is left.
        AssertLevel(Theme * 1.5f, after: 0.5f);
        AssertLevel(Theme, after: 0.6f);
    }

    [Fact]
    public void SwitchingSoundsOffSilencesTheMusicTooButARecordKeepsThemApart()
    {
        Audio.ChangeTrack(EnumTrack.LobbyTheme);
        Audio.SoundVolumeInPercent = 0;
        AssertLevel(0);
        // Raising the track volume brings the theme back while the sounds stay at 0, so the Hit
        // adds nothing to the 0.4.
        Audio.TrackVolumeInPercent = 100;
        Audio.PlaySound(EnumSound.Hit);
        AssertLevel(Theme);

        // A second start on the same folder reads the two volumes back from the record.
        Start();
        Assert.Equal((0, 100), (Audio.SoundVolumeInPercent, Audio.TrackVolumeInPercent));
    }

    [Fact]
    public void WhatHasNoClipIsHarmless()
    {
        Audio.settings!.sounds[0].clips = [];
        Audio.settings!.tracks[0].clip = null;
        Audio.settings!.voices = [];
        Audio.PlaySound(EnumSound.Hit);
        // Whoosh has no entry at all, while Hit has an entry without clips; both must pass without
        // an error.
        Audio.PlaySound(EnumSound.Whoosh);
        Audio.PlayVoice(EnumVoice.DeadBoy);
        Audio.ChangeTrack(EnumTrack.LobbyTheme);
        Audio.StopTrack(EnumTrack.ArenaTheme);

        AssertLevel(0);
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData(false, "AudioConfig not set!")]
    [InlineData(true, "Cannot create audio pool")]
    public void AServiceWithoutSettingsSaysSoAndStaysSilent(bool hasConfig, string complaint)
    {
        AudioConfig? config = hasConfig ? new() { AudioMixer = AudioMixer.Current } : null;
        var bare = World.Current.Scenes.Root.Mount(new AudioFeature(config) { SoundVolumeInPercent = 100 });
        bare.Initialize();
        bare.PlaySound(EnumSound.Hit);
        bare.ChangeTrack(EnumTrack.LobbyTheme);
        bare.StopTrack(EnumTrack.LobbyTheme);

        AssertLevel(0);
        Assert.True(bare.isInited);
        Assert.Contains(complaint, Errors[0]);
        // The two plays and the stop each complain once, although the service counts as
        // initialised.
        Assert.Equal(3, Errors.Count(error => error.Contains("Settings is null!")));
    }

    private static AudioClip Steady(float level) => new("Steady", 2, samples => Array.Fill(samples, level));

    /// <summary>
    /// Renders every frame on the way, because the mix only moves on as it is rendered, and checks
    /// just the last sample of the last frame.
    /// </summary>
    private static void AssertLevel(float expected, float after = 0.1f)
    {
        var stereo = new float[AudioClip.SampleRate / 60 * 2];
        for (var frame = 0; frame < after * 60; frame++)
        {
            Frames();
            AudioMixer.Current.Render(stereo);
        }

        Assert.Equal(expected, stereo[^1], tolerance: 0.01f);
    }
}
