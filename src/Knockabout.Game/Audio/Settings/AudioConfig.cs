namespace Knockabout.Game;

/// <summary>What the audio service is built from: its settings, the template of a source, and the mixer's buses.</summary>
public sealed class AudioConfig : Asset
{
    public const string MUSIC_VOLUME_PARAM = "MusicVolume";
    public const string SOUND_VOLUME_PARAM = "SoundVolume";
    public const string VOICE_VOLUME_PARAM = "VoiceVolume";

    public required AudioSettings AudioSettings { get; init; }
    public required PooledAudioSource PooledAudioSourceTemplate { get; init; }
    public required AudioMixer AudioMixer { get; init; }

    public AudioBus MusicMixerGroup => AudioMixer.Bus(MUSIC_VOLUME_PARAM);
    public AudioBus SoundMixerGroup => AudioMixer.Bus(SOUND_VOLUME_PARAM);
    public AudioBus VoiceMixerGroup => AudioMixer.Bus(VOICE_VOLUME_PARAM);
}
