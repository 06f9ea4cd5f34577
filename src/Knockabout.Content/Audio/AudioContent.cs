namespace Knockabout.Content;

/// <summary>The audio service and what it plays.</summary>
public static class AudioContent
{
    private const float MusicGivesWay = 4;

    // A clip is synthesised when it is first needed, and once for the whole process.
    private static readonly TrackSettings[] Tracks = Themes.All();
    private static readonly SoundSettings[] SoundEffects = Sounds.All();
    private static readonly VoiceSettings[] Cries = Voices.All();

    public static void MountAudio(this Node scope)
    {
        var settings = SettingsStore.Load<AudioSettings>();
        (settings.tracks, settings.sounds, settings.voices) = (Tracks, SoundEffects, Cries);
        var template = new Node("Audio source");
        var config = new AudioConfig
        {
            AudioSettings = settings,
            PooledAudioSourceTemplate = template.Add(new PooledAudioSource { Source = template.Add<AudioSource>() }),
            AudioMixer = AudioMixer.Current,
        };
        // Hits and voices are heard over the music because it gives way to them, not because the limiter cuts in.
        config.MusicMixerGroup.DuckUnder(MusicGivesWay, config.SoundMixerGroup, config.VoiceMixerGroup);
        scope.Mount(new AudioFeature(config), new AudioInstaller());
    }
}
