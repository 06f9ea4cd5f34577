namespace Knockabout.Content;

/// <summary>The audio service and what it plays.</summary>
public static class AudioContent
{
    public static void MountAudio(this Node scope)
    {
        var template = new Node("Audio source");
        var config = new AudioConfig
        {
            AudioSettings = SettingsStore.Load<AudioSettings>(),
            PooledAudioSourceTemplate = template.Add(new PooledAudioSource { Source = template.Add<AudioSource>() }),
            AudioMixer = AudioMixer.Current,
        };
        scope.Mount(new AudioFeature(config), new AudioInstaller());
    }
}
