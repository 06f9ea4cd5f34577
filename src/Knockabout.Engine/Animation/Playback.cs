namespace Knockabout.Engine;

/// <summary>One run of a state: its clips, their shares, its time and how far it has faded in. Runs are reused.</summary>
internal sealed class Playback(Animator animator, JointSet joints)
{
    private const float RingSettleRate = 22;
    private const float NegligibleShare = 0.01f;

    private readonly List<Clip> _clips = [];
    private readonly List<float> _shares = [];
    private float _fadeSeconds;
    private float _age;
    private float _speed;

    public AnimationState State { get; private set; } = null!;

    public float Time { get; private set; }

    public float Length => _clips.Count == 0 ? 0 : _clips[0].Length;

    public float FadedIn => _age >= _fadeSeconds ? 1 : _age / _fadeSeconds;

    private bool Loops => _clips.Count > 0 && _clips[0].Loops && Length > 0;

    private float ClipTime => Loops ? Time % Length : MathF.Min(Time, Length);

    public void Start(AnimationState state, float fade)
    {
        (State, _fadeSeconds, _age, Time, _speed) = (state, fade, 0, 0, 0);
        _clips.Clear();
        _shares.Clear();
        if (animator.Slots[state.Name] is { } replacement)
            _clips.Add(replacement);
        else
            _clips.AddRange(state.Clips.AsSpan());

        foreach (var clip in _clips)
        {
            joints.Bind(clip);
            _shares.Add(1);
        }

        SettleRing(1);
    }

    public void Advance(float seconds)
    {
        _age += seconds;
        _speed = MathF.Max(0, State.Speed?.Invoke(animator) ?? 1);
        Time += seconds * _speed;
        SettleRing(1 - MathF.Exp(-RingSettleRate * seconds));
    }

    /// <summary>Adds the cues that playback has passed since the given time.</summary>
    public void CollectCues(float since, List<string> passed)
    {
        foreach (var cue in _clips.Count == 0 ? [] : _clips[0].Cues)
        {
            var next = Loops ? cue.Time + MathF.Ceiling((since - cue.Time) / Length) * Length : cue.Time;
            if (next >= since && next < Time)
                passed.Add(cue.Name);
        }
    }

    /// <summary>Lays its clips over the pose and tells what they ask of the body as a whole.</summary>
    public (Vector3 RootVelocity, float Effort) Sample(Span<JointPose> pose)
    {
        var (velocity, effort, total) = (Vector3.Zero, 0f, 0f);
        var time = ClipTime;
        for (var i = 0; i < _clips.Count; i++)
        {
            if (_shares[i] < NegligibleShare)
                continue;

            total += _shares[i];
            var (clip, weight) = (_clips[i], _shares[i] / total);
            var indices = joints.Bind(clip);
            for (var track = 0; track < indices.Length; track++)
                pose[indices[track]].BlendTowards(clip.Tracks[track], time, weight);

            velocity = Vector3.Lerp(velocity, clip.RootVelocity?.Invoke(time) ?? Vector3.Zero, weight);
            effort = float.Lerp(effort, clip.Effort, weight);
        }

        return (Loops || Time < Length ? velocity * _speed : Vector3.Zero, effort);
    }

    // The shares are eased rather than the heading, so that turning back brakes along a line instead of swinging round.
    private void SettleRing(float amount)
    {
        if (_clips.Count < 2)
            return;

        var place = animator.Number(State.Heading) * _clips.Count / 2;
        for (var i = 0; i < _clips.Count; i++)
        {
            var distance = MathF.Abs(MathF.IEEERemainder(place - i, _clips.Count));
            _shares[i] = float.Lerp(_shares[i], MathF.Max(0, 1 - distance), amount);
        }
    }
}
