namespace Knockabout.Engine;

/// <summary>Sums a world's playing sources into stereo, for the speakers or for a test to read.</summary>
public sealed class AudioMixer : IShared
{
    private readonly Dictionary<string, AudioBus> _buses = [];
    private readonly List<AudioVoice> _voices = [];
    private readonly List<AudioBus> _heard = [];
    private readonly Limiter _limiter = new();
    private float[] _gains = [];
    private int _render;

    public static AudioMixer Current => World.Current.Local<AudioMixer>();

    /// <summary>Set it before calling <see cref="Render"/>. While it is off nothing is synthesised or mixed.</summary>
    public bool IsHeard { get; set; }

    /// <summary>For speakers, which cannot wait: a clip starts once it has been synthesised in the background.</summary>
    public bool IsLive { get; set; }

    /// <summary>Where 3D sounds are heard from; the main camera when there is none.</summary>
    public Node? Listener { get; set; }

    /// <summary>While it is set, every render is added to it.</summary>
    public MixRecording? Recording { get; set; }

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
            _render++;
            _heard.Clear();
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                var voice = _voices[i];
                var goesOn = IsLive && !voice.Clip.IsReady ? !voice.IsStopped : voice.MixInto(MixFor(voice, stereo));
                if (!goesOn)
                    _voices.RemoveAt(i);
            }

            SumBuses(stereo);
        }

        var recording = Recording;
        recording?.Unlimited.AddRange(stereo);
        _limiter.Apply(stereo, recording is null ? [] : Gains(stereo.Length / 2));
        recording?.LimiterGain.AddRange(_gains.AsSpan(0, stereo.Length / 2));
        recording?.Heard.AddRange(stereo);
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

    private Span<float> MixFor(AudioVoice voice, Span<float> stereo)
    {
        if (voice.Bus is not { } bus)
            return stereo;

        if (bus.MixedIn(_render).IsEmpty)
            _heard.Add(bus);
        return bus.MixFor(_render, stereo.Length);
    }

    private void SumBuses(Span<float> stereo)
    {
        foreach (var bus in _heard)
            bus.Duck(_render);

        foreach (var bus in _heard)
        {
            var mixed = bus.MixedIn(_render);
            for (var i = 0; i < stereo.Length; i++)
                stereo[i] += mixed[i];
        }

        if (Recording is { } recording)
        {
            foreach (var bus in _buses.Values)
                recording.AddBus(bus, bus.MixedIn(_render), stereo.Length);
        }
    }

    private Span<float> Gains(int frames)
    {
        if (_gains.Length < frames)
            _gains = new float[frames];
        return _gains.AsSpan(0, frames);
    }
}
