namespace Knockabout.Engine;

/// <summary>Tweens and pauses on one time line. It can loop by restarting, but does not run backwards.</summary>
public sealed class Sequence() : Tween(0, Ease.Linear)
{
    private readonly List<(float Start, Tween Tween)> _items = [];

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Append(Tween tween) => Insert(Duration, tween);

    public Sequence Pause(float seconds)
    {
        Duration += seconds;
        return this;
    }

    public Sequence Insert(float start, Tween tween)
    {
        tween.InSequence = true;
        _items.Add((start, tween));
        Duration = MathF.Max(Duration, start + tween.TotalLength);
        return this;
    }

    internal override void Rewind()
    {
        base.Rewind();
        _items.ForEach(item => item.Tween.Rewind());
    }

    private protected override void NextPass()
    {
        Apply(1);
        _items.ForEach(item => item.Tween.Rewind());
    }

    private protected override void Apply(float amount)
    {
        var time = amount >= 1 ? Duration + 1 : amount * Duration;
        foreach (var (start, tween) in _items)
        {
            if (IsActive && time >= start)
                tween.Seek(time - start);
        }
    }
}
