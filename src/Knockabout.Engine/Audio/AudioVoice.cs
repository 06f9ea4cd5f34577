namespace Knockabout.Engine;

/// <summary>One playing of a clip inside the mixer. The game's thread steers it; whoever renders moves it on.</summary>
internal sealed class AudioVoice(AudioClip clip, AudioBus? bus, bool loops, float delay)
{
    // Gains glide over about five milliseconds, because a jump is heard as a click.
    private const float Glide = 1f / (0.005f * AudioClip.SampleRate);
    private const float Inaudible = 1e-4f;

    private int _framesToWait = (int)(delay * AudioClip.SampleRate);
    private double _position;
    private Vector2 _gain;
    private bool _hasSounded;

    public AudioClip Clip => clip;

    /// <summary>Where it is summed; straight into the mix without one.</summary>
    public AudioBus? Bus => bus;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }
    public float Pitch { get; set; } = 1;
    public bool IsStopped { get; set; }

    /// <summary>Adds the next stretch to interleaved stereo; false once there is nothing more to come.</summary>
    public bool MixInto(Span<float> stereo)
    {
        var waited = Math.Min(_framesToWait, stereo.Length / 2);
        _framesToWait -= waited;
        var target = IsStopped ? Vector2.Zero : Gain;
        if (!_hasSounded)
            _gain = target;

        var samples = clip.Samples;
        for (var i = waited * 2; i < stereo.Length; i += 2)
        {
            if (_position >= samples.Length)
            {
                if (!loops)
                    return false;
                _position %= samples.Length;
            }

            _hasSounded = true;
            _gain += (target - _gain) * Glide;
            var sample = SampleAtPosition(samples);
            stereo[i] += sample * _gain.X;
            stereo[i + 1] += sample * _gain.Y;
            _position += Pitch;
        }

        return !IsStopped || _gain.X + _gain.Y > Inaudible;
    }

    private float SampleAtPosition(ReadOnlySpan<float> samples)
    {
        var index = (int)_position;
        var next = index + 1 < samples.Length ? samples[index + 1] : loops ? samples[0] : 0;
        return float.Lerp(samples[index], next, (float)(_position - index));
    }
}
