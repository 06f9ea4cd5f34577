namespace Knockabout.Content;

/// <summary>Writes a fighter's clip as a row of stances, each with the seconds it takes to get there.</summary>
public sealed class Choreography(string name, Stance start)
{
    private const float VelocityWindow = 0.01f;

    private readonly List<(float Time, Stance Stance, Func<float, float> Pace)> _keys = [(0, start, t => t)];
    private readonly List<ClipCue> _cues = [];

    private float Length => _keys[^1].Time;

    /// <summary>Sets off and arrives gently.</summary>
    public Choreography To(float seconds, Stance stance) => Add(seconds, stance, t => t * t * (3 - 2 * t));

    /// <summary>Gathers speed and arrives at its fastest: a blow, or a fall.</summary>
    public Choreography Drive(float seconds, Stance stance) => Add(seconds, stance, t => t * (0.3f + 0.7f * t));

    /// <summary>Sets off at its fastest and dies away: a follow-through, or a leap.</summary>
    public Choreography Settle(float seconds, Stance stance) => Add(seconds, stance, t => t * (2 - t));

    /// <summary>Keeps one speed all the way, for the middle of a sweep.</summary>
    public Choreography Through(float seconds, Stance stance) => Add(seconds, stance, t => t);

    public Choreography Hold(float seconds) => Through(seconds, _keys[^1].Stance);

    /// <summary>Goes to one stance and then the other, so many times.</summary>
    public Choreography Rock(int times, float secondsEach, Stance one, Stance other)
    {
        for (var i = 0; i < times; i++)
            To(secondsEach, one).To(secondsEach, other);

        return this;
    }

    public Choreography Cue(string cue)
    {
        _cues.Add(new(Length, cue));
        return this;
    }

    /// <summary>Ends by returning to the first stance, wherever the clip has carried and turned the fighter.</summary>
    public Choreography Recover(float seconds) =>
        To(seconds, start.Advanced(_keys[^1].Stance.Travel).Spun(360 * MathF.Round(_keys[^1].Stance.Spin / 360)));

    public Clip Once(float effort = 0) => Build(loops: false, effort, []);

    /// <summary>A clip that repeats, moving only the given bones if any are given.</summary>
    public Clip Loop(float effort = 0, params Bone[] only) => Build(loops: true, effort, only);

    private Clip Build(bool loops, float effort, Bone[] only) =>
        new(name, Length, new BakedStances(Length, StanceAt).Tracks(only))
        {
            Loops = loops,
            Effort = effort,
            Cues = [.. _cues],
            RootVelocity = _keys.Exists(key => key.Stance.Travel != 0) ? VelocityAt : null,
        };

    private Choreography Add(float seconds, Stance stance, Func<float, float> pace)
    {
        _keys.Add((Length + seconds, stance, pace));
        return this;
    }

    private Stance StanceAt(float time)
    {
        var (from, to, t) = Around(time);
        return Stance.Between(from, to, t);
    }

    // Looks back, because the pose is always sampled at the end of the step that this velocity has to cover.
    private Vector3 VelocityAt(float time) =>
        Vector3.UnitZ * (TravelAt(time) - TravelAt(time - 2 * VelocityWindow)) / (2 * VelocityWindow);

    private float TravelAt(float time)
    {
        var (from, to, t) = Around(time);
        return float.Lerp(from.Travel, to.Travel, t);
    }

    private (Stance From, Stance To, float T) Around(float time)
    {
        var next = 1;
        while (next < _keys.Count - 1 && _keys[next].Time < time)
            next++;

        var (from, to) = (_keys[next - 1], _keys[next]);
        return (from.Stance, to.Stance, to.Pace(Math.Clamp((time - from.Time) / (to.Time - from.Time), 0, 1)));
    }
}
