/*
 * Plays tracks, sounds and voices, each kind from its own pool of sources and through its own
 * mixer group. Initialize fills the pools from the config and settings, so it has to run before
 * anything can be heard. A play call looks up the settings entry, draws a clip, takes a source and
 * starts it, and stops with a log line at the first step that fails. The volume properties switch
 * the mixer groups on or off, and for sounds and voices they also scale each source.
 */
using System.Diagnostics.CodeAnalysis;

namespace Knockabout.Game;

/// <summary>
/// Plays music, sound effects and voices from three fixed pools. A request that cannot be met is logged and dropped.
/// </summary>
public sealed class AudioFeature(AudioConfig? audioConfig) : Initable
{
    private const float PitchSpread = 0.1f;

    /// <summary>
    /// Null without a config. It may be assigned from outside, but the pools take their sizes from
    /// it in Initialize.
    /// </summary>
    public AudioSettings? settings = audioConfig?.AudioSettings;
    public readonly List<AudioSource> tracksAudioSources = [];

    /// <summary>For the clips that depend on the arena. The game scene hands it in once it exists.</summary>
    public LevelsFeature? levels;

    private readonly AudioSourcePool<EnumTrack> _tracks = new();
    private readonly AudioSourcePool<EnumSound> _sounds = new();
    private readonly AudioSourcePool<EnumVoice> _voices = new();

    public Signal OnInit { get; } = new();

    /// <summary>The track started last, until it is stopped.</summary>
    public EnumTrack CurrentTrack { get; private set; }

    public float TrackVolumeInPercent
    {
        get;
        // The group is merely switched, so the music plays as loudly at 30 as at 100.
        set => Switch(audioConfig?.MusicMixerGroup, field = value);
    }

    /// <summary>Setting it sets the music's volume too.</summary>
    public float SoundVolumeInPercent
    {
        get;
        // The music takes the same value, so a separate music volume has to be set after this one.
        // Until a value is set it is 0, and PlaySound drops every request.
        set
        {
            Switch(audioConfig?.SoundMixerGroup, field = value);
            TrackVolumeInPercent = value;
        }
    }

    public float VoiceVolumeInPercent
    {
        get;
        set => Switch(audioConfig?.VoiceMixerGroup, field = value);
    }

    public override void Initialize()
    {
        base.Initialize();
        if (audioConfig is null)
        {
            Log.Error("[AudioFeature] AudioConfig not set! Audio system will not work properly. "
                + "Please assign AudioConfig in inspector.");
        }
        else
        {
            CreatePools(audioConfig);
        }

        if (settings is null)
            Log.Error("[AudioFeature] Settings is null! Please assign AudioSettings in inspector or set it in AudioConfig.");
        // Reached even when the config or settings are missing, so OnInit tells that the setup has
        // run, not that sound will play. The flag is set first for the handlers to see.
        isInited = true;
        OnInit?.Invoke();
    }

    /// <param name="parent">
    /// Makes it a 3D sound that moves with this node and is heard up to <paramref name="sourceDistance"/>.
    /// </param>
    public void PlaySound(EnumSound sound, float delay = 0, Node? parent = null, float sourceDistance = 10)
    {
        // Muted sounds are dropped without a log line.
        if (SoundVolumeInPercent <= 0 || !HasSettingsTo("play sound"))
            return;

        // The source is taken as the last test, so a missing entry or clip never uses one up.
        if (Array.Find(settings.sounds, each => each.type == sound) is not { } entry)
        {
            Log.Warning($"No settings for sound of type {sound}");
        }
        else if ((ClipOfArena(entry) ?? AnyOf(entry.clips)) is not { } clip)
        {
            Log.Warning($"Sound {sound} has no clip");
        }
        else if (_sounds.Take(sound) is not { } source)
        {
            Log.Warning($"No free sound sources for {sound}");
        }
        else
        {
            // If the node no longer exists, the sound still plays, without following anything.
            if (parent.Exists())
                source.Follow(parent, sourceDistance);
            // An entry volume of 0.8 at 50 percent plays at 0.4.
            source.Play(clip, entry.volume * SoundVolumeInPercent / 100, DrawPitch(entry.randomizePitch), delay, loop: false);
        }
    }

    public void StopSound(EnumSound sound) => _sounds.Stop(sound);

    public void PlayVoice(EnumVoice voice, float delay = 0)
    {
        if (VoiceVolumeInPercent <= 0 || !HasSettingsTo("play voice"))
            return;

        if (Array.Find(settings.voices, each => each.type == voice) is not { } entry)
            Log.Warning($"No settings for voice of type {voice}");
        else if (AnyOf(entry.clips) is not { } clip)
            Log.Warning($"Voice {voice} has no clip");
        else if (_voices.Take(voice) is not { } source)
            Log.Warning("No more free audio sources for voices!");
        else
            source.Play(clip, entry.volume * VoiceVolumeInPercent / 100, DrawPitch(entry.randomizePitch), delay, loop: false);
    }

    /// <summary>Starts the track from its beginning. Other tracks go on playing.</summary>
    public void ChangeTrack(EnumTrack track, float delay = 0)
    {
        // There is no volume test here, unlike for sounds. A track started while muted runs on
        // silently and is heard once its group is switched on.
        if (!HasSettingsTo("change track"))
            return;

        // Stopped before a source is taken, so a restart does not play over its earlier run. It is
        // also stopped when the lookup below fails.
        _tracks.Stop(track);
        if (track == EnumTrack.None)
        {
            Log.Warning("[AudioFeature] Try play NONE track");
        }
        else if (AnyOf(Array.FindAll(settings.tracks, each => each.type == track)) is not { } entry)
        {
            Log.Warning($"No tracks for {track}");
        }
        else if (entry.clip is null)
        {
            Log.Warning($"No settings for track of type {track}");
        }
        else if (_tracks.Take(track) is not { } source)
        {
            Log.Warning("No more free audio sources for tracks!");
        }
        else
        {
            // Changes only when a source was found, so a failed request leaves the earlier track
            // named here.
            CurrentTrack = track;
            source.Play(entry.clip, entry.volume, pitch: 1, delay, entry.looping);
        }
    }

    /// <param name="delay">The length of the fade; without one, the authored length.</param>
    public void StopTrack(EnumTrack trackToStop, float delay = 0)
    {
        // A delay of 0 means the authored fade, and no fade if there are no settings: with
        // trackFadeTime at 1.5, passing 0 fades for 1.5 s and passing 3 for 3 s.
        _tracks.Stop(trackToStop, delay > 0 ? delay : settings?.trackFadeTime ?? 0);
        // Stopping an earlier track leaves the newer one current. Stopping the current one gives
        // None, even if an earlier track is still playing.
        if (trackToStop == CurrentTrack)
            CurrentTrack = EnumTrack.None;
    }

    protected override void OnStart() => audioConfig?.AudioMixer.WarmUp([.. settings?.AllClips ?? []]);

    /// <summary>
    /// 0 decibels leaves the level unchanged, so any percentage above zero opens the group fully.
    /// </summary>
    private static void Switch(AudioBus? bus, float percent) => bus?.Decibels = percent > 0 ? 0 : AudioBus.Off;

    /// <summary>
    /// Between 0.9 and 1.1 when randomized, so that a repeated clip does not sound the same each
    /// time.
    /// </summary>
    private static float DrawPitch(bool randomize) => randomize ? Rng.Range(1 - PitchSpread, 1 + PitchSpread) : 1;

    /// <summary>
    /// Nothing can be picked from an empty list, so the result is null, which callers answer with a
    /// warning or another clip.
    /// </summary>
    private static T? AnyOf<T>(IReadOnlyList<T>? items) where T : class => items.IsEmpty() ? null : Rng.Pick(items);

    private void CreatePools(AudioConfig config)
    {
        if (config.PooledAudioSourceTemplate is not { } template)
        {
            Log.Error("[AudioFeature] Cannot create audio pool: the config has no source template!");
        }
        else if (settings is null)
        {
            Log.Error("[AudioFeature] Cannot create audio pool: settings is null!");
        }
        else
        {
            _tracks.Fill(settings.maximumTracksSources, template, Node, config.MusicMixerGroup);
            _sounds.Fill(settings.maximumSoundSources, template, Node, config.SoundMixerGroup);
            _voices.Fill(settings.maximumVoiceSources, template, Node, config.VoiceMixerGroup);
            // Copied right after the filling, while every track source is still free, so the list
            // holds them all.
            tracksAudioSources.AddRange(_tracks.FreeSources);
        }
    }

    /// <summary>
    /// The attribute tells the compiler that settings is not null after a true result, which lets
    /// callers use it without a further test.
    /// </summary>
    [MemberNotNullWhen(true, nameof(settings))]
    private bool HasSettingsTo(string action)
    {
        if (settings is null)
            Log.Error($"[AudioFeature] Settings is null! Cannot {action}.");
        return settings is not null;
    }

    /// <summary>
    /// Null when the entry has no use for the arena, no level is known, no set lists its id or that
    /// set is empty. PlaySound then falls back on the entry's common clips.
    /// </summary>
    private AudioClip? ClipOfArena(SoundSettings entry) => entry.playLevelBasedClips && levels?.currentLevel?.id is { } id
        ? AnyOf(Array.Find(entry.levelBasedClips, each => each.levels.Contains(id))?.clips)
        : null;
}
