/*
 * Plays a layer's states as a list of runs, the newest being the current one. Advance takes at
 * most one open transition, moves the runs on, gathers the current run's cues and recycles runs
 * hidden by a fully faded-in one. Sample then mixes the rest over the pose from the layers below.
 * The list is never empty: the constructor starts the first state, and dropping keeps the last
 * run.
 */
namespace Knockabout.Engine;

/// <summary>Runs one layer's state machine. Its runs lie oldest first, each fading in over those before it.</summary>
internal sealed class LayerPlayer
{
    private readonly Animator _animator;
    private readonly JointSet _joints;
    private readonly List<Playback> _runs = [];
    private readonly Stack<Playback> _spare = [];

    public LayerPlayer(AnimationLayer layer, Animator animator, JointSet joints)
    {
        (Layer, _animator, _joints) = (layer, animator, joints);
        Start(layer.States[0], 0);
    }

    public AnimationLayer Layer { get; }

    public Playback Current => _runs[^1];

    public float Weight { get; set; }

    public void Start(AnimationState state, float fade)
    {
        var run = _spare.TryPop(out var reused) ? reused : new Playback(_animator, _joints);
        run.Start(state, fade);
        _runs.Add(run);
        DropCoveredRuns();
    }

    public void Advance(float seconds, List<string> cues)
    {
        TakeOpenTransition();
        // Read after the transition, so that a run just started counts from 0 and a cue at time 0
        // is not missed.
        var since = Current.Time;
        foreach (var run in _runs)
            run.Advance(seconds);

        Current.CollectCues(since, cues);
        DropCoveredRuns();
    }

    public (Vector3 RootVelocity, float Effort) Sample(Span<JointPose> pose)
    {
        if (_runs.Count == 1 && Weight >= 1)
            return Current.Sample(pose);

        Span<JointPose> mixed = stackalloc JointPose[pose.Length];
        Span<JointPose> single = stackalloc JointPose[pose.Length];
        pose.CopyTo(mixed);
        var (velocity, effort) = _runs[0].Sample(mixed);
        for (var i = 1; i < _runs.Count; i++)
        {
            // Each run is laid over the pose from below, not over the mix, so a joint it has no
            // track for fades back to that pose.
            pose.CopyTo(single);
            var next = _runs[i].Sample(single);
            Blend(mixed, single, _runs[i].FadedIn);
            velocity = Vector3.Lerp(velocity, next.RootVelocity, _runs[i].FadedIn);
            effort = float.Lerp(effort, next.Effort, _runs[i].FadedIn);
        }

        Blend(pose, mixed, Weight);
        return (velocity, effort);
    }

    private static void Blend(Span<JointPose> pose, ReadOnlySpan<JointPose> towards, float weight)
    {
        for (var i = 0; i < pose.Length; i++)
            pose[i].BlendTowards(towards[i], weight);
    }

    private void TakeOpenTransition()
    {
        foreach (var transition in Layer.Transitions)
        {
            // The trigger comes last because Spend removes it; while another condition fails, it
            // stays raised.
            if (IsOpen(transition) && (transition.Trigger is not { } trigger || _animator.Spend(trigger)))
            {
                Start(Layer.Find(transition.To) ?? throw new KeyNotFoundException(transition.To), transition.Fade);
                return;
            }
        }
    }

    private bool IsOpen(Transition transition)
    {
        var state = Current.State.Name;
        // A transition from any state into the one playing needs a trigger, or it could restart
        // that state on every advance.
        var leaves = transition.From is null ? transition.To != state || transition.Trigger.HasValue : transition.From == state;
        return leaves && (!transition.AtEnd || Current.Time >= Current.Length) && (transition.When?.Invoke(_animator) ?? true);
    }

    private void DropCoveredRuns()
    {
        // With runs faded in by 1, 1 and 0.4 this stops at 1: run 0 is recycled and the other two
        // go on mixing.
        var covering = _runs.Count - 1;
        while (covering > 0 && _runs[covering].FadedIn < 1)
            covering--;

        for (var i = 0; i < covering; i++)
            _spare.Push(_runs[i]);

        _runs.RemoveRange(0, covering);
    }
}
