using System.Text.Json.Serialization;

namespace Knockabout.Game;

/// <summary>Every track, sound and voice, and how many of each can play at once.</summary>
public sealed class AudioSettings : Asset
{
    public float trackFadeTime = 1;
    public float whooshDelay;
    public int maximumTracksSources = 2;
    public int maximumSoundSources = 10;
    public int maximumVoiceSources = 2;

    [JsonIgnore] public TrackSettings[] tracks = [];
    [JsonIgnore] public SoundSettings[] sounds = [];
    [JsonIgnore] public VoiceSettings[] voices = [];

    /// <summary>Roughly in the order in which a run needs them.</summary>
    [JsonIgnore]
    public IEnumerable<AudioClip> AllClips => sounds.SelectMany(sound => sound.clips)
        .Concat(voices.SelectMany(voice => voice.clips))
        .Concat(tracks.Select(track => track.clip).OfType<AudioClip>());
}
