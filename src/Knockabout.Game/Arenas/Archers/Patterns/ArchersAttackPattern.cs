namespace Knockabout.Game;

/// <summary>One volley. Making it decides whether the archers shoot straight ahead or cross their lines.</summary>
public abstract class ArchersAttackPattern
{
    public float timeToEnd;

    private readonly ArcherLevelRefs _range;
    private readonly float _beat;

    protected ArchersAttackPattern(ArcherLevelRefs range, float beat)
    {
        (_range, _beat) = (range, beat);
        if (range.archersShootTargets.Count != Count)
            return;

        var straight = Rng.Value >= 0.5f;
        for (var i = 0; i < Count; i++)
            range.archers[i].shootTarget = range.archersShootTargets[straight ? i : Count - 1 - i];
    }

    protected int Count => _range.archers.Count;

    protected int Half => Count / 2;

    /// <summary>How many beats the volley lasts, besides the time of one shot.</summary>
    protected abstract int Beats { get; }

    public void Execute()
    {
        foreach (var (index, archer) in _range.archers.Index())
            _range.DelayedCall(BeatOf(index) * _beat, archer.PlayShootAnimation);
        timeToEnd = Count == 0 ? 0 : _range.shootClip.Length + Beats * _beat;
    }

    /// <summary>On which beat an archer draws.</summary>
    protected abstract int BeatOf(int archer);
}
