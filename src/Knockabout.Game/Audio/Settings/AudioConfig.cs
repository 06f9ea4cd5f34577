/*
 * Holds the authored audio settings and turns their arrays into lookups by type. Each lookup is
 * built on first read and then reused, so edits to the arrays show only after ClearCache. The
 * mixer buses are fetched by the same names as the volume parameters.
 */
namespace Knockabout.Game;

/// <summary>What the audio service is built from: its settings, the template of a source, and the mixer's buses.</summary>
public sealed class AudioConfig : Asset
{
    public const string MUSIC_VOLUME_PARAM = "MusicVolume";
    public const string SOUND_VOLUME_PARAM = "SoundVolume";
    public const string VOICE_VOLUME_PARAM = "VoiceVolume";

    private Dictionary<EnumTrack, TrackSettings>? _allTracks;
    private Dictionary<EnumSound, SoundSettings>? _allSounds;
    private Dictionary<EnumVoice, VoiceSettings>? _allVoices;

    public AudioSettings? AudioSettings { get; init; }
    public PooledAudioSource? PooledAudioSourceTemplate { get; init; }
    public required AudioMixer AudioMixer { get; init; }

    public AudioBus MusicMixerGroup => AudioMixer.Bus(MUSIC_VOLUME_PARAM);
    public AudioBus SoundMixerGroup => AudioMixer.Bus(SOUND_VOLUME_PARAM);
    public AudioBus VoiceMixerGroup => AudioMixer.Bus(VOICE_VOLUME_PARAM);

    /// <summary>
    /// Holds one entry per type, so further tracks of the same type are found only in the settings'
    /// own array.
    /// </summary>
    public IReadOnlyDictionary<EnumTrack, TrackSettings> AllTracks =>
        _allTracks ??= FirstOfEach(Authored.tracks, each => each.type);
    public IReadOnlyDictionary<EnumSound, SoundSettings> AllSounds =>
        _allSounds ??= FirstOfEach(Authored.sounds, each => each.type);
    public IReadOnlyDictionary<EnumVoice, VoiceSettings> AllVoices =>
        _allVoices ??= FirstOfEach(Authored.voices, each => each.type);

    /// <summary>
    /// Without settings the lookups come out empty instead of failing.
    /// </summary>
    private AudioSettings Authored => AudioSettings ?? new();

    /// <summary>Makes the three lookups take up changes to the settings.</summary>
    public void ClearCache() => (_allTracks, _allSounds, _allVoices) = (null, null, null);

    /// <summary>
    /// DistinctBy keeps the first entry of each key. Without it, ToDictionary would throw on a
    /// repeated type.
    /// </summary>
    private static Dictionary<TKey, T> FirstOfEach<TKey, T>(T[] entries, Func<T, TKey> keyOf) where TKey : notnull =>
        entries.DistinctBy(keyOf).ToDictionary(keyOf);
}
