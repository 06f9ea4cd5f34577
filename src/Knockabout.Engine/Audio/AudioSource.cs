namespace Knockabout.Engine;

/// <summary>
/// Plays one clip at a time, flat or from its node's place in the world. It keeps time by the frame clock, so the rules see
/// the same with speakers and without.
/// </summary>
public sealed class AudioSource : Component
{
    // Never fully in one ear: on headphones that sounds like a fault.
    private const float WidestPan = 0.7f;

    private float _secondsToWait;
    private float _secondsPlayed;
    private AudioVoice? _voice;

    public AudioClip? Clip { get; set; }
    public AudioBus? Bus { get; set; }
    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;

    /// <summary>With a range the sound is 3D, and fades linearly to nothing at that distance from the listener.</summary>
    public float? Range { get; set; }

    /// <summary>True during a start delay too.</summary>
    public bool IsPlaying { get; private set; }

    /// <param name="delay">In real seconds.</param>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null || !IsRunning)
            return;

        IsPlaying = true;
        _secondsToWait = MathF.Max(delay, 0);
        _secondsPlayed = 0;
        _voice = AudioMixer.Current.IsHeard ? new AudioVoice(Clip, Bus, Loops, _secondsToWait) : null;
        if (_voice is null)
            return;

        Steer(_voice);
        AudioMixer.Current.Add(_voice);
    }

    public void Stop()
    {
        // A clip that ended by the frame clock rings out: the speakers are always a little behind.
        if (IsPlaying)
            _voice?.IsStopped = true;
        IsPlaying = false;
        _voice = null;
    }

    protected override void OnLateUpdate()
    {
        if (!IsPlaying)
            return;

        var waited = MathF.Min(_secondsToWait, Clock.UnscaledDelta);
        _secondsToWait -= waited;
        _secondsPlayed += (Clock.UnscaledDelta - waited) * Pitch;
        if (_voice is not null)
            Steer(_voice);
        if (!Loops && _secondsPlayed >= (Clip?.Seconds ?? 0))
            IsPlaying = false;
    }

    protected override void OnDisable() => Stop();

    private void Steer(AudioVoice playing)
    {
        playing.Pitch = MathF.Max(Pitch, 0);
        playing.Gain = Placement() * (Volume * (Bus?.Gain ?? 1));
    }

    private Vector2 Placement()
    {
        if (Range is not { } range || AudioMixer.Current.Ears is not { } ears)
            return Vector2.One;

        var offset = Node.Position - ears.Position;
        var distance = offset.Length();
        if (distance >= range)
            return Vector2.Zero;

        var pan = WidestPan * Vector3.Dot(offset, ears.Right) / MathF.Max(distance, 1);
        return (1 - distance / range) * new Vector2(MathF.Min(1, 1 - pan), MathF.Min(1, 1 + pan));
    }
}
