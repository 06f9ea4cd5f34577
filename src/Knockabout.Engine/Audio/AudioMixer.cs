namespace Knockabout.Engine;

/// <summary>Sums a world's playing sources into stereo, for the speakers or for a test to read.</summary>
public sealed class AudioMixer : IShared
{
    private readonly Dictionary<string, AudioBus> _buses = [];
    private readonly List<AudioVoice> _voices = [];
    private readonly Limiter _limiter = new();

    public static AudioMixer Current => World.Current.Local<AudioMixer>();

    /// <summary>Set it before calling <see cref="Render"/>. While it is off nothing is synthesised or mixed.</summary>
    public bool IsHeard { get; set; }

    /// <summary>For speakers, which cannot wait: a clip starts once it has been synthesised in the background.</summary>
    public bool IsLive { get; set; }

    /// <summary>Where 3D sounds are heard from; the main camera when there is none.</summary>
    public Node? Listener { get; set; }

    internal Node? Ears => Listener.Exists() ? Listener : Camera.Main?.Node;

    /// <summary>The bus of that name, made on first use.</summary>
    public AudioBus Bus(string name) => _buses.TryGetValue(name, out var bus) ? bus : _buses[name] = new AudioBus();

    /// <summary>
    /// Fills the buffer with the next stretch of sound, left and right in turn. May be called from another thread.
    /// </summary>
    public void Render(Span<float> stereo)
    {
        stereo.Clear();
        lock (_voices)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                var goesOn = IsLive && !voice.Clip.IsReady ? !voice.IsStopped : voice.MixInto(stereo);
                if (!goesOn)
                    _voices.RemoveAt(i);
            }
        }

        _limiter.Apply(stereo);
    }

    /// <summary>
    /// Has the clips synthesised one after another in the background, so that none starts late on the speakers.
    /// </summary>
    public void WarmUp(AudioClip[] clips)
    {
        if (IsLive)
            Task.Run(() => Array.ForEach(clips, clip => _ = clip.Samples)).Forget();
    }

    internal void Add(AudioVoice voice)
    {
        if (IsLive)
            voice.Clip.Prepare();
        lock (_voices)
            _voices.Add(voice);
    }
}
