namespace Knockabout.Game;

/// <summary>One source of a pool. It goes back by itself when its clip ends, its fade ends or what it follows is gone.</summary>
public sealed class PooledAudioSource : Component
{
    public AudioSource Source = null!;

    private Action<PooledAudioSource>? _released;
    private Node? _followed;
    private float? _fadePerSecond;

    /// <summary>Playing or fading.</summary>
    public bool IsBusy { get; private set; }

    public void Initialize(AudioBus bus, Action<PooledAudioSource> released)
    {
        Source.Bus = bus;
        _released = released;
    }

    /// <summary>
    /// Makes the next sound 3D. The source follows the node instead of becoming its child, so it never dies with it.
    /// </summary>
    public void Follow(Node target, float range)
    {
        _followed = target;
        Source.Range = range;
        Node.Position = target.Position;
    }

    public void Play(AudioClip clip, float volume, float pitch, float delayInSec, bool loop)
    {
        IsBusy = true;
        Source.Clip = clip;
        Source.Volume = volume;
        Source.Pitch = pitch;
        Source.Loops = loop;
        Source.Play(delayInSec);
    }

    public bool IsPlaying() => Source.IsPlaying;

    public void FadeOutAndRelease(float fadeTimeSeconds)
    {
        if (fadeTimeSeconds > 0)
            _fadePerSecond = Source.Volume / fadeTimeSeconds;
        else
            ForceStop();
    }

    public void ForceStop()
    {
        if (!IsBusy)
            return;

        Source.Stop();
        Source.Clip = null;
        Source.Range = null;
        IsBusy = false;
        _followed = null;
        _fadePerSecond = null;
        _released?.Invoke(this);
    }

    protected override void OnUpdate()
    {
        if (!IsBusy)
            return;

        if (_fadePerSecond is { } rate)
            Source.Volume -= rate * Clock.UnscaledDelta;

        var hasFaded = _fadePerSecond is not null && Source.Volume <= 0;
        if (hasFaded || !Source.IsPlaying || _followed is { ActiveInWorld: false })
            ForceStop();
        else if (_followed is not null)
            Node.Position = _followed.Position;
    }
}
